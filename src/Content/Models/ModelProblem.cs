namespace Housewarm.Content.Models;

/// <summary>One thing wrong with a model file: the file, the field (such as "parts[2].color") and what is wrong.</summary>
public sealed record ModelProblem(string File, string Field, string Message)
{
    public override string ToString() => Field.Length == 0 ? $"{File}: {Message}" : $"{File}: {Field}: {Message}";
}

/// <summary>Thrown when a model file cannot be made into a template; carries every problem found in it.</summary>
public sealed class ModelFileException(IReadOnlyList<ModelProblem> problems)
    : Exception(string.Join(Environment.NewLine, problems))
{
    public IReadOnlyList<ModelProblem> Problems { get; } = problems;
}

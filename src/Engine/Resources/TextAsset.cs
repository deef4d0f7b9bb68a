namespace Housewarm.Engine.Resources;

/// <summary>A text resource, such as a configuration table or the initial save data.</summary>
public sealed class TextAsset
{
    public TextAsset(string path, string text)
    {
        Path = path;
        Text = text;
    }

    public string Path { get; }

    public string Text { get; }
}

/// <summary>A binary resource, such as a font file.</summary>
public sealed class BinaryAsset
{
    public BinaryAsset(string path, byte[] bytes)
    {
        Path = path;
        Bytes = bytes;
    }

    public string Path { get; }

    public byte[] Bytes { get; }
}

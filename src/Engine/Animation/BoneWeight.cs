namespace Housewarm.Engine.Animation;

/// <summary>Up to four bones that move one vertex of a skinned mesh, and how much each counts.</summary>
public readonly record struct BoneWeight(
    int boneIndex0,
    float weight0,
    int boneIndex1 = 0,
    float weight1 = 0f,
    int boneIndex2 = 0,
    float weight2 = 0f,
    int boneIndex3 = 0,
    float weight3 = 0f)
{
    /// <summary>A vertex that moves rigidly with one bone.</summary>
    public static BoneWeight Single(int bone) => new(bone, 1f);

    /// <summary>A vertex shared by two bones, <paramref name="weightOfFirst"/> going to the first.</summary>
    public static BoneWeight Blend(int first, int second, float weightOfFirst) => new(first, weightOfFirst, second, 1f - weightOfFirst);

    public float TotalWeight => weight0 + weight1 + weight2 + weight3;

    /// <summary>The same influences scaled to add up to 1.</summary>
    public BoneWeight Normalized()
    {
        var total = TotalWeight;
        return this with { weight0 = weight0 / total, weight1 = weight1 / total, weight2 = weight2 / total, weight3 = weight3 / total };
    }
}

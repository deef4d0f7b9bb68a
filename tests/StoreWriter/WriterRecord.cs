using System.Security.Cryptography;
using System.Text;

namespace Housewarm.StoreWriter;

/// <summary>
/// A self-checking value: <c>seq|key|filler|sha256(seq|key|filler)</c>. A torn or mixed-up
/// write cannot keep a matching checksum, and the key inside catches a value stored under
/// the wrong key. The crash test parses the same layout.
/// </summary>
public static class WriterRecord
{
    public const string SingleKey = "single";

    public static readonly string[] GroupKeys = ["group/0", "group/1", "group/2", "group/3", "group/4"];

    /// <summary>Builds the value for <paramref name="key"/> at <paramref name="sequence"/> with a filler of random length.</summary>
    public static string Compose(long sequence, string key, Random random)
    {
        // Lengths up to a few pages, so values spill into overflow pages and writes span several.
        var filler = new string((char)('a' + random.Next(26)), random.Next(16, 6000));
        var body = $"{sequence}|{key}|{filler}";
        return $"{body}|{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(body)))}";
    }
}

using System.Globalization;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;

namespace Housewarm.StoreWriter;

/// <summary>
/// The child process of the store crash test: opens the store at argv[0], prints "ready",
/// then saves as fast as it can until it is killed, printing "wrote" once the first save is in. Odd sequence numbers are single saves
/// of one key, even ones a SaveMany of the whole group, so the test can tell which kind of
/// write a value came from. argv[1] is the first sequence number, so every run continues
/// above what the last one left.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length is < 1 or > 2)
        {
            Console.Error.WriteLine("usage: Housewarm.StoreWriter <store path> [first sequence number]");
            return 2;
        }

        var sequence = args.Length == 2 ? long.Parse(args[1], CultureInfo.InvariantCulture) : 1;
        var first = sequence;
        var random = new Random();
        using var store = new SqliteKeyValueStore(args[0], new SystemClock());
        Console.Out.WriteLine("ready");
        Console.Out.Flush();
        while (true)
        {
            if (sequence % 2 == 1)
            {
                store.Save(WriterRecord.SingleKey, WriterRecord.Compose(sequence, WriterRecord.SingleKey, random));
            }
            else
            {
                var seq = sequence;
                store.SaveMany(WriterRecord.GroupKeys.Select(key => KeyValuePair.Create(key, WriterRecord.Compose(seq, key, random))));
            }

            if (sequence == first)
            {
                Console.Out.WriteLine("wrote");
                Console.Out.Flush();
            }

            sequence++;
        }
    }
}

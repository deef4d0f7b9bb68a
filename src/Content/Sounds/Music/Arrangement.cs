using Housewarm.Content.Sounds.Instruments;
using Housewarm.Content.Sounds.Synth;
using Housewarm.Engine.Audio;

namespace Housewarm.Content.Sounds.Music;

/// <summary>
/// A piece of music: parts (an instrument, its notes, level, place in stereo and reverb send) over a
/// whole number of bars. Rendering mixes every note into a looping stereo buffer, where a note ringing
/// over the loop point carries on at the start, adds the room, and levels the result: the clip loops
/// with no seam because nothing is cut at the loop point.
/// </summary>
public sealed class Arrangement
{
    // A little timing and touch variation, so the parts breathe instead of ticking like a machine.
    private const float TimingJitterSeconds = 0.006f;
    private const float VelocityJitter = 0.08f;
    private const float MasterPeak = 0.8f;
    private const float Legato = 0.92f;

    private readonly List<Part> _parts = [];

    public Arrangement(string name, float bpm, ChordChart chart)
    {
        Name = name;
        Bpm = bpm;
        Chart = chart;
    }

    public string Name { get; }

    public float Bpm { get; }

    public ChordChart Chart { get; }

    public float ReverbSize { get; init; } = 0.78f;

    /// <summary>How much of the room is heard.</summary>
    public float ReverbLevel { get; init; } = 0.9f;

    /// <summary>Adds a part; <paramref name="spread"/> fans its notes across the stereo field for width.</summary>
    public Arrangement Add(IInstrument instrument, IEnumerable<Note> notes, float gain, float pan = 0f, float reverb = 0.3f, float spread = 0f)
    {
        _parts.Add(new Part(instrument, notes.ToArray(), gain, pan, reverb, spread));
        return this;
    }

    /// <summary>The samples per beat: whole, so the loop is a whole number of beats to the sample.</summary>
    public int SamplesPerBeat(int rate) => (int)Math.Round(rate * 60.0 / Bpm);

    /// <summary>The loop's length in sample frames at <paramref name="rate"/>, known without mixing anything.</summary>
    public int Frames(int rate) => (int)Math.Round(Chart.Beats * SamplesPerBeat(rate));

    /// <summary>Mixes the piece at <paramref name="rate"/> as floats; the loop's end runs straight into its start.</summary>
    public Stereo Render(int rate) => Render(rate, NotesPerBlock);

    /// <summary>
    /// <see cref="Render(int)"/> with the notes rendered <paramref name="notesPerBlock"/> at a time: each block
    /// is mixed and let go before the next is rendered, so a long piece never holds every note's buffer at once.
    /// </summary>
    public Stereo Render(int rate, int notesPerBlock)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(notesPerBlock);
        var perBeat = SamplesPerBeat(rate);
        var length = Frames(rate);
        var dry = new Stereo(rate, length);
        var send = new Stereo(rate, length);
        var notes = _parts.SelectMany((part, p) => part.Notes.Select((note, n) => new PlacedNote(part, p, note, n))).ToArray();
        for (var from = 0; from < notes.Length; from += notesPerBlock)
        {
            LoopMixer.Mix(RenderLayers(notes.AsSpan(from, Math.Min(notesPerBlock, notes.Length - from)).ToArray(), perBeat, rate), dry, send);
        }

        var wet = new Reverb(rate, ReverbSize).ProcessLoop(send, warmSeconds: 6f);
        dry.Add(wet, ReverbLevel);
        var peak = dry.Peak();
        dry.Scale(peak > 0f ? MasterPeak / peak : 0f);
        return dry;
    }

    /// <summary>The piece as a streamed 16-bit stereo clip, the form the game loads.</summary>
    public AudioClip ToClip(int rate) =>
        AudioClip.FromPcm16(Name, Pcm16.FromFloats(Render(rate).Interleave()), 2, rate, streamed: true);

    /// <summary>Silence as long as <see cref="ToClip"/>, in the same form: what the game plays when it cannot be heard.</summary>
    public AudioClip ToSilentClip(int rate) => AudioClip.Silence(Name, Frames(rate), 2, rate, streamed: true);

    // Enough notes a block to keep every core busy; a block's buffers are a few tens of megabytes at most.
    private static int NotesPerBlock => Math.Max(16, Environment.ProcessorCount * 4);

    // Notes are independent, so they render in parallel; the mixer adds them in this list's order, block after
    // block, which keeps every render identical.
    private static LoopMixer.Layer[] RenderLayers(PlacedNote[] notes, int perBeat, int rate)
    {
        var layers = new LoopMixer.Layer[notes.Length];
        Parallel.For(0, notes.Length, i =>
        {
            var (part, p, note, n) = notes[i];
            var seed = (uint)((p + 1) * 7919) ^ (uint)(n * 104729) ^ 0x5bd1e995u;
            var feel = new Noise(seed);
            var jitter = (int)(feel.Next() * TimingJitterSeconds * rate);
            var velocity = Math.Clamp(note.Velocity * (1f + (feel.Next() * VelocityJitter)), 0f, 1f);
            var gate = (float)(note.Beats * perBeat * Legato / rate);
            var start = (int)Math.Round(note.Beat * perBeat) + jitter;
            var samples = part.Instrument.Render(Synth.Pitch.Hz(note.Midi), gate, velocity, rate, seed);
            var (left, right) = LoopMixer.PanGains(part.Gain, part.Pan + (part.Spread * ((n % 3) - 1)));
            layers[i] = new LoopMixer.Layer(samples, start, left, right, left * part.Reverb, right * part.Reverb);
        });
        return layers;
    }

    private readonly record struct PlacedNote(Part Part, int PartIndex, Note Note, int Index);

    private sealed record Part(IInstrument Instrument, Note[] Notes, float Gain, float Pan, float Reverb, float Spread);
}

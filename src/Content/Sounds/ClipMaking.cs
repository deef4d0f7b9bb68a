using Housewarm.Engine.Audio;

namespace Housewarm.Content.Sounds;

/// <summary>
/// How <see cref="WorkerClips"/> gets its clips: every path it serves, the clip already made for a path (or
/// null, never waiting), making one (slow, on the worker thread) and a track's silence (cheap, on the main
/// thread). The game uses <see cref="SoundAssets"/>' shared clips; tests use clips of their own.
/// </summary>
public sealed record ClipMaking(IReadOnlyList<string> Paths, Func<string, AudioClip?> Made, Func<string, AudioClip> Make, Func<string, AudioClip> Silence);

using System.Numerics;

namespace Housewarm.Engine.Audio;

/// <summary>How loud a source is and where it sits in stereo, from the mixer, the source and the listener.</summary>
internal static class SpatialMix
{
    // Full hard panning is tiring in a game seen from above; keep positioned sounds near the middle.
    private const float PanWidth = 0.7f;

    /// <summary>Volume = master × mixer groups × source volume × distance fade (by spatial blend), 0..1.</summary>
    public static (float Volume, float Pan) Compute(AudioSource source, AudioListener? listener, float masterVolume)
    {
        var gain = source.mute ? 0f : masterVolume * (source.outputAudioMixerGroup?.gain ?? 1f) * source.volume;
        var blend = source.spatialBlend;
        var distanceGain = 1f;
        var spatialPan = 0f;
        if (blend > 0f && listener is not null)
        {
            var ears = listener.transform;
            var offset = source.transform.position - ears.position;
            var distance = offset.Length();
            distanceGain = DistanceRolloff.Gain(source.rolloffMode, distance, source.minDistance, source.maxDistance, source.customRolloffCurve);
            if (distance > 1e-4f)
            {
                spatialPan = Vector3.Dot(offset / distance, ears.right) * PanWidth;
            }
        }

        var volume = gain * (1f - blend + (blend * distanceGain));
        var pan = (source.panStereo * (1f - blend)) + (spatialPan * blend);
        return (Math.Clamp(volume, 0f, 1f), Math.Clamp(pan, -1f, 1f));
    }
}

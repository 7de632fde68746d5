namespace Velmor.Brennick.Desktop;

/// <summary>Adds the playing voices together. The game calls it from its thread and the sound card from another.</summary>
internal sealed class Mixer : IAudioOutput
{
    /// <summary>Louder sums than this are eased towards full scale instead of being cut off.</summary>
    private const float Knee = 0.7f;

    /// <summary>Files longer than this, about 25 s at the rate the sounds are encoded at, are decoded as they play.</summary>
    private const int LargestDecodedWhole = 256 * 1024;

    private readonly Dictionary<string, AudioClip?> m_Clips = [];
    private readonly Dictionary<int, Voice> m_Voices = [];

    public void Play(int voice, string assetPath, bool loops, float volume)
    {
        if (ClipAt(assetPath) is not { } clip)
            return;

        lock (m_Voices)
        {
            var playing = new Voice(clip, loops) { Volume = volume, Wanted = volume };
            playing.Cursor.MoveTo(loops ? clip.Loop?.Start ?? 0 : 0);
            m_Voices[voice] = playing;
        }
    }

    public void SetVolume(int voice, float volume)
    {
        lock (m_Voices)
            m_Voices.GetValueOrDefault(voice)?.Wanted = volume;
    }

    public bool IsPlaying(int voice)
    {
        lock (m_Voices)
            return m_Voices.ContainsKey(voice);
    }

    // It fades over the next block, as a cut would click.
    public void Stop(int voice)
    {
        lock (m_Voices)
            m_Voices.GetValueOrDefault(voice)?.IsEnding = true;
    }

    public void Mix(Span<float> block)
    {
        block.Clear();
        lock (m_Voices)
        {
            foreach ((int id, Voice voice) in m_Voices)
            {
                if (!voice.AddTo(block))
                    m_Voices.Remove(id);
            }
        }

        foreach (ref float sample in block)
        {
            if (MathF.Abs(sample) - Knee is var excess and > 0f)
                sample = MathF.CopySign(Knee + 0.99f * (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
        }
    }

    internal AudioClip? ClipAt(string path)
    {
        if (m_Clips.TryGetValue(path, out AudioClip? clip))
            return clip;
        if (AssetFiles.Exists(path))
        {
            byte[] mp3 = AssetFiles.ReadBytes(path);
            return m_Clips[path] = new(mp3, isStreamed: mp3.Length > LargestDecodedWhole);
        }

        Log.Warning($"{path} is missing.");
        return m_Clips[path] = null;
    }

    private sealed class Voice(AudioClip clip, bool loops)
    {
        public readonly AudioClip.Cursor Cursor = new(clip);
        public float Volume;
        public float Wanted;
        public bool IsEnding;

        /// <summary>False when the voice is over.</summary>
        public bool AddTo(Span<float> block)
        {
            float step = ((IsEnding ? 0f : Wanted) - Volume) / block.Length;
            for (int i = 0; i < block.Length;)
            {
                if (loops && (Cursor.Position == clip.Loop?.End || Cursor.IsAtEnd()))
                    Cursor.MoveTo(clip.Loop?.Start ?? 0);

                // No further than what is decoded, nor past the end of a loop.
                ReadOnlySpan<short> ahead = Cursor.Ahead();
                int count = Math.Min(block.Length - i, loops && clip.Loop is (_, var end) ? Math.Min(ahead.Length, end - Cursor.Position) : ahead.Length);
                if (count <= 0)
                    break;

                foreach (short sample in ahead[..count])
                {
                    Volume += step;
                    block[i++] += sample * Volume / short.MaxValue;
                }

                Cursor.Advance(count);
            }

            return !IsEnding && (loops || !Cursor.IsAtEnd());
        }
    }
}

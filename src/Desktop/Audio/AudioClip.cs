using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using NLayer;

namespace Velmor.Brennick.Desktop;

/// <summary>A mono sound, decoded in the background. It can be played as far as it has been decoded.</summary>
internal sealed partial class AudioClip
{
    public const int SampleRate = 44100;

    private const int TagLength = 128;
    private const float Silence = 0.0008f;

    private short[] m_Samples = [];
    private volatile int m_Ready;
    private volatile bool m_IsDone;

    public AudioClip(byte[] mp3)
    {
        // Encoding pads both ends, so a loop's own samples are named in the file's tag.
        string tag = Encoding.ASCII.GetString(mp3.AsSpan(Math.Max(0, mp3.Length - TagLength)));
        if (LoopTag().Match(tag) is { Success: true, Groups: var numbers })
            Loop = (int.Parse(numbers[1].Value, CultureInfo.InvariantCulture), int.Parse(numbers[2].Value, CultureInfo.InvariantCulture));

        Decoded = Task.Factory.StartNew(() => Decode(mp3), TaskCreationOptions.LongRunning);
    }

    public (int Start, int End)? Loop { get; }

    public Task Decoded { get; }

    public ReadOnlySpan<short> Samples => m_Ready is var ready and > 0 ? m_Samples.AsSpan(0, ready) : [];

    public bool EndsAt(int position) => m_IsDone && position >= m_Ready;

    [GeneratedRegex(@"loop (\d+) (\d+)")]
    private static partial Regex LoopTag();

    private void Decode(byte[] mp3)
    {
        try
        {
            using var file = new MpegFile(new MemoryStream(mp3));
            m_Samples = new short[file.Length / sizeof(float) + SampleRate];
            var block = new float[4608];
            while (file.ReadSamples(block, 0, Math.Min(block.Length, m_Samples.Length - m_Ready)) is var count and > 0)
            {
                int ready = m_Ready;
                foreach (float sample in block.AsSpan(0, count))
                {
                    // The silence that encoding puts in front would make every tap sound late.
                    if (ready > 0 || Loop != null || MathF.Abs(sample) > Silence)
                        m_Samples[ready++] = (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
                }

                m_Ready = ready;
            }
        }
        finally
        {
            m_IsDone = true;
        }
    }
}

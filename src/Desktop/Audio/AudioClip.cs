using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using NLayer;

namespace Velmor.Brennick.Desktop;

/// <summary>
/// A mono sound. A short one is decoded whole in the background, and can be played as far as it has been decoded; a
/// long one is decoded bit by bit as it plays, since a minute and a half of music decoded whole takes 9 MB.
/// </summary>
internal sealed partial class AudioClip
{
    public const int SampleRate = 44100;

    private const int TagLength = 128;
    private const float Silence = 0.0008f;

    private readonly byte[] m_Mp3;
    private short[] m_Samples = [];
    private volatile int m_Ready;
    private volatile bool m_IsDone;

    /// <param name="isStreamed">Whether it is decoded as it plays, by each <see cref="Cursor"/> for itself.</param>
    public AudioClip(byte[] mp3, bool isStreamed = false)
    {
        // Encoding pads both ends, so a loop's own samples are named in the file's tag.
        string tag = Encoding.ASCII.GetString(mp3.AsSpan(Math.Max(0, mp3.Length - TagLength)));
        if (LoopTag().Match(tag) is { Success: true, Groups: var numbers })
            Loop = (int.Parse(numbers[1].Value, CultureInfo.InvariantCulture), int.Parse(numbers[2].Value, CultureInfo.InvariantCulture));

        (m_Mp3, IsStreamed) = (mp3, isStreamed);
        Decoded = isStreamed ? Task.CompletedTask : Task.Factory.StartNew(DecodeWhole, TaskCreationOptions.LongRunning);
    }

    public (int Start, int End)? Loop { get; }

    public bool IsStreamed { get; }

    /// <summary>Done when a clip that is decoded whole is all there.</summary>
    public Task Decoded { get; }

    /// <summary>What has been decoded so far of a clip that is decoded whole.</summary>
    public ReadOnlySpan<short> Samples => m_Ready is var ready and > 0 ? m_Samples.AsSpan(0, ready) : [];

    [GeneratedRegex(@"loop (\d+) (\d+)")]
    private static partial Regex LoopTag();

    private void DecodeWhole()
    {
        try
        {
            var decoder = new Decoder(this);
            m_Samples = new short[decoder.Length + SampleRate];
            while (decoder.Read(m_Samples.AsSpan(m_Ready)) is var count and > 0)
                m_Ready += count;
        }
        finally
        {
            m_IsDone = true;
        }
    }

    /// <summary>A place in the clip, from which it is read on.</summary>
    public sealed class Cursor(AudioClip clip)
    {
        private readonly short[] m_Window = new short[clip.IsStreamed ? Decoder.BlockLength : 0];
        private Decoder? m_Decoder;
        private int m_WindowStart;
        private int m_WindowLength;
        private bool m_IsDecoded;

        public int Position { get; private set; }

        /// <summary>Whether there is nothing after it, nor will be.</summary>
        public bool IsAtEnd() => (clip.IsStreamed || clip.m_IsDone) && Ahead().IsEmpty;

        /// <summary>Some of what follows, decoded: empty at the end, or where a clip decoded whole has not got to yet.</summary>
        public ReadOnlySpan<short> Ahead()
        {
            if (!clip.IsStreamed)
            {
                ReadOnlySpan<short> decoded = clip.Samples;
                return decoded[Math.Min(Position, decoded.Length)..];
            }

            while (Position >= m_WindowStart + m_WindowLength && !m_IsDecoded)
            {
                m_Decoder ??= new(clip);
                (m_WindowStart, m_WindowLength) = (m_WindowStart + m_WindowLength, m_Decoder.Read(m_Window));
                m_IsDecoded = m_WindowLength == 0;
            }

            return m_Window.AsSpan(0, m_WindowLength)[Math.Min(Position - m_WindowStart, m_WindowLength)..];
        }

        public void Advance(int samples) => Position += samples;

        /// <summary>Goes back or on to a place; going back in a clip decoded as it plays decodes it again from the start.</summary>
        public void MoveTo(int position)
        {
            if (clip.IsStreamed && position < m_WindowStart)
                (m_Decoder, m_WindowStart, m_WindowLength, m_IsDecoded) = (null, 0, 0, false);

            Position = position;
        }
    }

    /// <summary>Turns the file into samples in order, without the silence that encoding puts in front of a sound that is not a loop.</summary>
    private sealed class Decoder(AudioClip clip)
    {
        public const int BlockLength = 4608;

        private readonly MpegFile m_File = new(new MemoryStream(clip.m_Mp3, writable: false));
        private readonly float[] m_Block = new float[BlockLength];
        private bool m_HasBegun = clip.Loop != null;

        /// <summary>How many samples the file holds, silence included.</summary>
        public int Length => (int)(m_File.Length / sizeof(float));

        /// <summary>Fills some of the span, and says how much; none at the end.</summary>
        public int Read(Span<short> into)
        {
            int written = 0;
            while (written == 0 && m_File.ReadSamples(m_Block, 0, Math.Min(m_Block.Length, into.Length)) is var count and > 0)
            {
                foreach (float sample in m_Block.AsSpan(0, count))
                {
                    // The silence in front would make every tap sound late.
                    m_HasBegun |= MathF.Abs(sample) > Silence;
                    if (m_HasBegun)
                        into[written++] = (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
                }
            }

            return written;
        }
    }
}

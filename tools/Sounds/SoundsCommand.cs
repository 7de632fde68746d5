/*
 * Builds the "sounds" developer command, which turns the composed tracks into MP3s, with "sheet"
 * to measure and draw them and "record" to check a scripted stretch of play. Without a subcommand
 * it encodes the valley music and then each recipe through Encode, which finishes the track and
 * pipes it as 16-bit samples into an external lame process. That program has to be installed where
 * Process.Start can find it.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Velmor.Brennick.Desktop;

namespace Velmor.Brennick.Tools;

/// <summary>The MP3s are committed, so that building the game needs no encoder.</summary>
internal sealed class SoundsCommand : IDevCommand
{
    /// <summary>A loop is encoded with this much of itself on either side, so that the encoder's padding falls outside it.</summary>
    private const int LoopMargin = 8192;

    public Command Create()
    {
        var command = new Command("sounds", "Make content/sounds/ and content/music/ from their recipes.");
        command.SetAction(_ =>
        {
            Encode(ValleyMusic.Compose(), "music", "Valley");
            foreach ((string name, Track track) in SoundRecipes.All())
                Encode(track, "sounds", name);
        });

        var names = new Argument<string[]>("names") { Description = "Only these, to see a few side by side.", Arity = ArgumentArity.ZeroOrMore };
        var sheet = new Command("sheet", "Measure every sound as the game decodes it, and draw them to artifacts/sounds/sheet.png.") { names };
        sheet.SetAction(parsed => SoundSheet.Make(Path.Combine(Repository.Artifacts, "sounds", "sheet.png"), parsed.GetValue(names) ?? []));
        command.Add(sheet);

        var record = new Command("record", "Play a scripted stretch of the game through the disk audio driver, and check what it recorded.");
        record.SetAction(_ =>
        {
            string folder = Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "sounds")).FullName;
            string raw = Path.Combine(folder, "play.f32");
            // Record is an argument here, so the recording has ended before Report starts.
            RecordingCheck.Report(raw, PlayRecording.Record(raw), Path.Combine(folder, "play.png"));
        });
        command.Add(record);
        return command;
    }

    private static void Encode(Track track, string folder, string name)
    {
        float[] sound = track.Finish();
        string[] tag = [];
        if (track.LoopBeats != null)
        {
            // The tag holds the loop's start and end as sample positions in the padded sound, so
            // it must be made before the next line changes the length. A loop of 100000 samples is
            // tagged "loop 8192 108192". The padding is cut from the loop's own two ends, so a
            // loop may not be shorter than the margin.
            tag = ["--id3v1-only", "--tc", $"loop {LoopMargin} {LoopMargin + sound.Length}"];
            sound = [.. sound[^LoopMargin..], .. sound, .. sound[..LoopMargin]];
        }

        string path = Path.Combine(Directory.CreateDirectory(Path.Combine(Repository.Content, folder)).FullName, $"{name}.mp3");
        // lame takes the rate in kilohertz with a decimal point, whatever the culture of the
        // machine.
        string kilohertz = (AudioClip.SampleRate / 1000f).ToString(CultureInfo.InvariantCulture);
        string[] format = ["-r", "-s", kilohertz, "-m", "m", "--resample", kilohertz, "-b", "80"];
        string[] args = [.. format, .. tag, "--quiet", "-", path];
        using Process lame = Process.Start(
            new ProcessStartInfo("lame", args) { RedirectStandardInput = true, RedirectStandardError = true })!;
        // Leaving this block closes lame's input, which is how it learns that the sound is over.
        // Reading its errors or waiting for it before that would never end.
        using (var samples = new BinaryWriter(new BufferedStream(lame.StandardInput.BaseStream)))
        {
            foreach (float sample in sound)
                samples.Write((short)(sample * short.MaxValue));
        }

        string complaints = lame.StandardError.ReadToEnd();
        lame.WaitForExit();
        if (lame.ExitCode != 0)
            throw new IOException($"{path} could not be encoded: {complaints}");
    }
}

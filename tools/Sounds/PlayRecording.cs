using System.Globalization;
using SDL;
using Velmor.Brennick.Desktop;
using static SDL.SDL3;

namespace Velmor.Brennick.Tools;

/// <summary>
/// A stretch of scripted play heard through the sound card's disk driver, which writes what the game plays to a file
/// instead of a speaker. The game is held to the pace of the file, so that each moment of play has its place in it.
/// </summary>
internal static class PlayRecording
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>The disk driver writes two channels whatever it is asked for; the game's one is copied to both.</summary>
    public const int Channels = 2;

    /// <summary>Plays for 6 diamonds, or 1 lost; its second answer is the right one.</summary>
    private const int LostRing = 2;

    /// <summary>Writes the recording and returns what was asked for and when, in seconds of the recording.</summary>
    public static Timeline Record(string rawPath)
    {
        File.Delete(rawPath);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk"u8);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, rawPath);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32"u8);
        SDL_SetHint(SDL_HINT_AUDIO_FREQUENCY, $"{Rate}");

        var timeline = new Timeline();
        using var scenario = new Scenario();
        scenario.StartLate();
        scenario.Launch(game =>
        {
            var mixer = new Mixer();
            game.World.Audio = mixer;
            using SoundCard card = SoundCard.Open(mixer) ?? throw new ScenarioException("The disk driver could not be opened.");
            card.IsPaused = false;
            double Now() => RecordedSeconds(rawPath);
            static bool IsMuted(string asset) =>
                GameInstance.Sound.IsMuted(asset.Contains("/Music/", StringComparison.OrdinalIgnoreCase) ? "Music" : "Sound");
            var asked = new List<(double Seconds, string Asset, bool WasMuted)>();
            Service.Get<SoundService>().Played += asset => asked.Add((Now(), asset, IsMuted(asset)));
            game.Stepped += () =>
            {
                // Muted or not as the frame ends: a tap on a switch is heard as the switch leaves its group.
                foreach ((double seconds, string asset, bool wasMuted) in asked)
                    timeline.Asked.Add((seconds, Path.GetFileNameWithoutExtension(asset), IsMuted(asset), wasMuted != IsMuted(asset)));

                asked.Clear();

                // Held back until the file has caught up with the game, so that both keep one time.
                while (RecordedSeconds(rawPath) < timeline.GameSeconds)
                    Thread.Sleep(2);

                timeline.GameSeconds += game.FrameSeconds;
            };

            game.WaitUntilLoaded();
            Play(game, timeline, Now);
            card.IsPaused = true;
        });
        return timeline;
    }

    private static double RecordedSeconds(string path) =>
        File.Exists(path) ? new FileInfo(path).Length / (double)(sizeof(float) * Channels * Rate) : 0;

    private static void Play(GameDriver game, Timeline timeline, Func<double> now)
    {
        void Mark(string what) => timeline.Marks.Add((now(), what));

        game.Wait(4f);
        Mark("roads");
        Vector3[] cells = game.FreeCells(3);
        game.Grant(coins: 100_000);
        game.BuildRoad(cells);
        game.Wait(1.5f);
        DestroyForm form = game.SelectOnMap(cells[0]);
        game.Tap(form.m_RoadUpgradeBtn);
        game.TapWorld(cells[1]);
        game.Wait(0.5f);
        game.Tap(form.m_UpgradeConfirmBtn);
        game.Wait(2f);
        game.Tap(game.SelectOnMap(cells[2]).m_RoadRemoveBtn);
        game.Wait(2f);
        game.Tap(game.SelectOnMap(cells[0]).m_RoadRemoveMultipleBtn);
        game.TapWorld(cells[1]);
        game.Wait(0.5f);
        game.Tap(form.m_RemoveConfirmBtn);
        game.Wait(2f);

        Mark("questions");
        AskAgain(game);
        game.Wait(2f);
        Answer(game, right: true);
        game.Wait(1.5f);
        AskAgain(game);
        game.Wait(2f);
        Answer(game, right: false);
        game.Wait(2f);

        // Its ticking goes round every two seconds for as long as the button is held.
        Mark("speed-up held");
        game.Profile.AddSpeedUpTime(30);
        Vector2 speedUp = Canvas.ScreenRect(game.Hud.BtnSpeedUp.Owner).Center;
        game.Press(speedUp);
        game.Wait(5f);
        game.Release(speedUp);
        Mark("speed-up let go");
        game.Wait(2f);

        // Each switch alone, both, and back, with traffic and taps going on throughout.
        GameInstance.UI.OpenForm(Constant.UIFormId.SettingForm);
        SettingForm settings = game.Form<SettingForm>();
        game.Wait(1.5f);
        Mark("sound off");
        game.Tap(settings.SoundToggleButton);
        TapAbout(game, settings, 3f);
        Mark("music off too");
        game.Tap(settings.MusicToggleButton);
        TapAbout(game, settings, 3f);
        Mark("sound on, music still off");
        game.Tap(settings.SoundToggleButton);
        TapAbout(game, settings, 3f);
        Mark("music on");
        game.Tap(settings.MusicToggleButton);
        game.Wait(2f);
        game.Tap(settings.CloseButton);

        // Through the music's seam with the sounds off, so that only the music is heard there.
        double seam = timeline.MusicStart + Heard.Load(MusicPath).Once.Length / (double)Rate;
        game.Wait((float)(seam - now() - 4.0));
        GameInstance.UI.OpenForm(Constant.UIFormId.SettingForm);
        settings = game.Form<SettingForm>();
        game.Wait(0.8f);
        game.Tap(settings.SoundToggleButton);
        Mark("sound off for the seam");
        game.Wait((float)(seam - now() + 3.0));
        game.Tap(settings.SoundToggleButton);
        Mark("sound on");
        game.Tap(settings.CloseButton);
        game.Wait(1.5f);
    }

    public static string MusicPath => Path.Combine(Repository.Content, "music", "Valley.mp3");

    /// <summary>Opens the question, answers it, and takes the reward or the loss.</summary>
    private static void Answer(GameDriver game, bool right)
    {
        game.Tap(game.Hud.m_RandomQAEventButton);
        EventForm form = game.Form<EventForm>();
        game.Wait(0.8f);
        game.Tap(right ? form.btnOption2 : form.btnOption1);
        game.Wait(1.5f);
        game.Tap(form.btnResult1);
        game.WaitUntil(() => form.IsClosing);
        game.Tap(Canvas.ScreenRect(form.btnResult1.Owner).Center);
        game.WaitUntilClosed<EventForm>();
    }

    /// <summary>Offers the question from now, as the game does once its cool-down is over.</summary>
    private static void AskAgain(GameDriver game)
    {
        DateTime from = Clock.UtcNow;
        string Write(DateTime time) => time.ToString(SavedList.TimeFormat, CultureInfo.InvariantCulture);
        string window = $"{Write(from.AddSeconds(-1))},{Write(from.AddSeconds(90))}";
        GameInstance.Setting.SetTimingEventInfo("RandomQA", $"{LostRing},0,{window},{LostRing}");
        game.Profile.RandomQAEvent.Init("RandomQA");
        game.Profile.RandomQAEvent.Check();
    }

    // The switches themselves tap, so each is heard or not as its group is.
    private static void TapAbout(GameDriver game, SettingForm settings, float seconds)
    {
        for (float waited = 0f; waited < seconds; waited += 1f)
        {
            game.Wait(0.5f);
            game.Tap(settings.InfoButton);
            game.Wait(0.5f);
            game.Tap(settings.InfoCloseButton);
        }
    }

    /// <summary>What the game asked for while it was recorded, and notes of what the script did.</summary>
    internal sealed class Timeline
    {
        public double GameSeconds { get; set; }

        /// <summary>Each sound as it was asked for, muted or not once its frame was over, and whether that frame turned a switch.</summary>
        public List<(double Seconds, string Name, bool IsMuted, bool IsSwitching)> Asked { get; } = [];

        public List<(double Seconds, string What)> Marks { get; } = [];

        public double MusicStart => Asked.First(asked => asked.Name == "Valley").Seconds;
    }
}

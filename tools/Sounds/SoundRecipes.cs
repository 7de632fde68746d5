using static Velmor.Brennick.Tools.Voices;
using static Velmor.Constant.Sound;

namespace Velmor.Brennick.Tools;

/// <summary>Every sound effect. The more often one is heard, the shorter and softer it is.</summary>
internal static class SoundRecipes
{
    public static Dictionary<string, Track> All() => new()
    {
        // The interface.
        [nameof(UIOpen)] = Faint().Add(Bubble, Track.Pitch("G4"), beats: 0.09f).Add(Wind(2f), 900f, beats: 0.13f, level: 0.25f),
        [nameof(ButtonTap)] = new Track { Peak = 0.28f, Echo = 0.05f }.Play(Wood, "G5").Play(Wood, "C5", level: 0.4f),
        [nameof(ResourceNotEnough)] = Soft().Play(Marimba, "E4 C4", 0.11f),
        // A question has come up: a knock and a rise that stops short, where the right answer's bells come home.
        [nameof(Event)] = Soft().Add(Bubble, Track.Pitch("E5"), beats: 0.06f, level: 0.5f)
            .Play(Marimba, "G5 D6:2", 0.09f, at: 0.04f).Play(Harp, "G4+D5", at: 0.13f, level: 0.35f),
        [nameof(Right)] = Full().Play(Bell, "E5+G5 G5+C6 C6+E6", 0.1f),
        [nameof(Wrong)] = Soft().Play(Flute, "F4 E4 D4:2.5", 0.14f).Play(Marimba, "D4 C4 B3", 0.14f, level: 0.7f),
        // Ticks as loud as a tap, or the music covers them while the button is held.
        [nameof(SpeedUp)] = new Track { Peak = 0.2f, Echo = 0f, LoopBeats = 2f }
            .Play(Wood, "C6 G5 C6 G5 C6 G5 D6 G5", 0.25f, at: 0.1f),

        // Rewards.
        [nameof(Claim)] = Soft().Play(Coin, "G5 C6+C7", 0.06f),
        [nameof(UIClaim)] = Soft().Play(Coin, "C6 E6 G6 C7", 0.055f).Play(Marimba, "C5", level: 0.8f),
        [nameof(GetReward)] = Soft().Play(Coin, "G6 E6 A6 G6 C7 A6 C7", 0.05f),
        // Heard at every delivery, so a crate set down and a glint of coin, below the rewards.
        [nameof(FinishOrder)] = Soft().Add(Thud, Track.Pitch("G3"), beats: 0.08f, level: 0.7f)
            .Play(Marimba, "E5+G5 C6", 0.08f, at: 0.02f).Play(Coin, "C7", at: 0.1f, level: 0.35f),

        // Growing.
        [nameof(Upgrade)] = Soft().Play(Marimba, "C5 E5 G5", 0.05f),
        [nameof(UILevelUp)] = Full().Play(Marimba, "G4 C5 E5 G5", 0.07f).Play(Bell, "C6", at: 0.28f, level: 0.8f),
        [nameof(UpgradeStar)] = Grand().Play(Harp, "C4 G4 C5 E5 G5", 0.07f).Play(Bell, "C6+E6:2 G6 C7", 0.09f, at: 0.38f, level: 0.6f),
        [nameof(RoleUnlock)] = Grand().Play(Flute, "G5 A5 G5 C6:4", 0.11f).Play(Harp, "C4+E4 F4+A4 D4+B4 C4+E4+C5", 0.11f, level: 0.5f),

        // The level-up card: a pop for each new thing as it appears, a quarter of a second apart, then a fanfare as the
        // coins have counted up and the claim buttons burst in.
        [nameof(UI_LevelUp)] = Faint().Add(Bubble, Track.Pitch("C5"), beats: 0.06f, level: 0.4f).Play(Bell, "G5+D6", at: 0.025f),
        [nameof(UI_LevelUp_Effect)] = Grand()
            .Play(Horn, "G4 C5 E5 E5+G5:2 C5+E5 E5+G5+C5:5", 0.12f, level: 0.5f)
            .Play(Bass, "C3:3 G2:3 C3", 0.12f)
            .Add(Wind(3f), 1200f, 0.6f, 0.5f, 0.3f)
            .Play(Bell, "C6 E6 G6 C7", 0.07f, at: 0.72f, level: 0.5f),
        [nameof(UnlockArea)] = Grand()
            .Add(Wind(4f), 400f, beats: 1.3f, level: 1.2f)
            .Play(Harp, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", 0.06f, at: 0.1f, level: 0.6f)
            .Play(Bell, "E5+G5+C6", at: 0.75f, level: 0.6f),

        // Roads and trees.
        [nameof(ChooseRoad)] = Faint().Add(Thud, Track.Pitch("C4"), beats: 0.08f).Play(Wood, "G4", level: 0.6f)
            .Add(Rustle, 1100f, 0.015f, 0.08f, 0.5f),
        [nameof(BuildRoad)] = Full().Add(Thud, 170f, beats: 0.16f).Play(Wood, "C5 C5 G5", 0.1f, level: 0.8f)
            .Add(Rustle, 1100f, beats: 0.4f, level: 0.5f),
        [nameof(RemoveRoad)] = Soft().Add(Thud, 150f, beats: 0.2f).Add(Rustle, 700f, beats: 0.4f)
            .Play(Wood, "G4 E4 C4", 0.07f, at: 0.05f, level: 0.6f),
        [nameof(RoadComplete)] = Full().Play(Wood, "C5 C5", 0.1f).Play(Marimba, "E5 G5+C6", 0.09f, at: 0.2f),
        [nameof(ChooseTree)] = Faint().Add(Rustle, 2600f, beats: 0.2f).Play(Wood, "A4", level: 0.8f),
        [nameof(CutTree)] = Soft().Play(Wood, "E4+A4 E4+A4", 0.17f).Add(Wind(0.4f), 2400f, 0.22f, 0.4f, 0.6f)
            .Add(Thud, 140f, 0.52f, 0.2f, 1.3f),

        // Traffic.
        [nameof(CarDepart)] = Faint().Play(Horn, "E4+G4 -:0.7 E4+G4:1.5", 0.07f),
        [nameof(CarRestart)] = Faint().Play(Thud, "C3:1.6 D3:1.3 E3 G3 A3:0.8 C4", 0.06f).Play(Horn, "G4+C5", 0.14f, at: 0.45f, level: 0.3f),
        [nameof(CarStop)] = Faint().Play(Thud, "A3 G3:1.2 E3:1.6 C3:2", 0.08f).Add(Wind(0.5f), 3000f, 0.4f, 0.35f, 0.4f),
        [nameof(Train)] = Chuffing(Soft().Play(Flute, "E5+G5+A5 -:0.5 E5+G5+A5:3", 0.18f, level: 0.4f)),
        [nameof(Ship)] = Soft().Play(Horn, "C3+G3:4 - C3+G3:6", 0.12f).Add(Wind(0.7f), 700f, 0.3f, 1.6f, 0.7f),
        // It passes over and away, falling where the clouds that part for a new area rise.
        [nameof(Constant.Sound.Plane)] = Faint().Add(Wind(0.45f), 1400f, beats: 1.8f).Add(Wind(0.7f), 300f, 0.2f, 1.6f, 0.5f)
            .Play(Bell, "G5 E5", 0.3f, level: 0.3f),
    };

    private static Track Faint() => new() { Peak = 0.2f, Echo = 0.05f };

    private static Track Soft() => new() { Peak = 0.3f };

    private static Track Full() => new() { Peak = 0.42f, Echo = 0.2f };

    private static Track Grand() => new() { Peak = 0.45f, Echo = 0.4f };

    private static Track Chuffing(Track track)
    {
        for (int i = 0; i < 8; i++)
            track.Add(Rustle, i % 2 == 0 ? 900f : 1300f, 0.7f + i * (0.2f - i * 0.006f), 0.15f, 1f - i * 0.1f);

        return track;
    }
}

/*
 * Writes the valley's music into one looping Track. Compose walks through the verses with a
 * running beat: Play lays down a verse's whole melody from its first beat, then Accompany adds
 * bass, pad, harp and sometimes rustle for each chord, one bar at a time. The beat moves on only
 * with the chords, so each melody must fill exactly as many bars as its verse has chords.
 */
using static Velmor.Brennick.Tools.Voices;

namespace Velmor.Brennick.Tools;

/// <summary>The valley's tune: five verses of eight bars, the last of them almost empty so that the ear can rest.</summary>
internal static class ValleyMusic
{
    private const float BeatsPerMinute = 90f;
    private const int BeatsPerBar = 4;
    private const int BarsPerVerse = 8;

    /// <summary>
    /// Lengths count half beats, so a bar adds up to 8. The bar lines only separate, as spaces do:
    /// a miscounted bar raises no error but shifts the rest of its verse against the chords.
    /// </summary>
    private const string Opening =
        "E5:3 G5 E5:2 C5:2 | D5:3 E5 D5:2 G4:2 | C5:2 A4 C5 E5:2 A5:2 | G5:6 -:2 | A5:3 G5 F5:2 C5:2 | E5:3 F5 G5:2 E5:2 |";
    private const string Question = Opening + "F5:2 E5 D5 A4:2 C5:2 | D5:6 -:2";
    private const string Answer = Opening + "D5:2 G4 B4 E5:2 D5:2 | C5:6 -:2";
    private const string Stroll =
        "A4:4 C5:2 F5:2 | D5:6 B4:2 | G4:2 B4:2 E5:2 G5:2 | E5:6 C5:2 | D5:3 E5 F5:2 A5:2 | E5:4 C5:4 | C5:2 A4:2 C5:2 E5:2 | D5:6 -:2";
    private const string Rest = "-:4 E5 A5:3 | -:8 | -:4 G5 C6:3 | -:8 | -:4 C6 A5:3 | -:4 A5 F5:3 | -:8 | -:4 G4:2 D5:2";

    /// <summary>Each chord as its bass note, the bass's answer, and four notes for the harp.</summary>
    private static readonly Dictionary<string, string[]> s_Chords = new()
    {
        ["C"] = ["C3", "G2", "G3", "C4", "E4", "G4"],
        ["Dm"] = ["D3", "A2", "A3", "D4", "F4", "A4"],
        ["Em"] = ["E2", "B2", "G3", "B3", "E4", "G4"],
        ["F"] = ["F2", "C3", "A3", "C4", "F4", "A4"],
        ["G"] = ["G2", "D3", "G3", "B3", "D4", "G4"],
        ["Am"] = ["A2", "E2", "A3", "C4", "E4", "A4"],
    };

    /// <summary>
    /// Each verse needs BarsPerVerse chords, all of them keys of s_Chords. Levels matter only
    /// relative to each other, since Finish scales the whole track to its Peak.
    /// </summary>
    private static readonly (string Chords, string Melody, Voice Lead, float Level, bool IsLively)[] s_Verses =
    [
        ("C G Am Em F C Dm G", Question, Marimba, 0.75f, false),
        ("C G Am Em F C G C", Answer, Bell, 0.5f, true),
        ("F G Em Am Dm Am F G", Stroll, Flute, 0.26f, true),
        ("C G Am Em F C G C", Answer, Flute, 0.24f, true),
        ("Am F C G F Dm F G", Rest, Bell, 0.35f, false),
    ];

    public static Track Compose()
    {
        // Five verses of 8 bars of 4 beats make 160 beats, about 107 s at two thirds of a second
        // each.
        var track = new Track(60f / BeatsPerMinute) { Peak = 0.5f, Echo = 0.55f, LoopBeats = s_Verses.Length * BarsPerVerse * BeatsPerBar };
        int beat = 0;
        foreach ((string chords, string melody, Voice lead, float level, bool isLively) in s_Verses)
        {
            track.Play(lead, melody, 0.5f, beat, level);
            foreach (string chord in chords.Split(' '))
            {
                Accompany(track, s_Chords[chord], beat, isLively);
                beat += BeatsPerBar;
            }
        }

        return track;
    }

    private static void Accompany(Track track, string[] chord, int beat, bool isLively)
    {
        // No step is given because the bass is a struck voice, which ignores how long a note is
        // held.
        track.Play(Bass, chord[0], at: beat, level: 0.5f).Play(Bass, chord[1], at: beat + 2f, level: 0.34f);
        track.Play(Pad, string.Join('+', chord[2..5]), BeatsPerBar, beat, 0.035f);

        // Indexes into the chord, where 2 to 5 are the harp's notes. The count sets the pace:
        // eight fall on each half beat, four on each beat.
        int[] strings = isLively ? [2, 3, 4, 5, 4, 3, 4, 3] : [2, 4, 5, 3];
        for (int i = 0; i < strings.Length; i++)
        {
            float at = beat + (float)i * BeatsPerBar / strings.Length;
            track.Play(Harp, chord[strings[i]], at: at + 0.02f, level: i % 2 == 0 ? 0.2f : 0.14f);
            if (isLively && i % 2 == 1)
                track.Add(Rustle, 4200f + i * 90f, at, 0.16f, 0.07f);
        }
    }
}

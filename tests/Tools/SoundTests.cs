/*
 * Keeps the sounds apart from one another, and the frequent ones short and soft. Both tests read
 * the one table in s_Sounds, which is filled at first use. The names come from nameof on members
 * of Constant.Sound, so a sound must be listed under the member's name, whatever the member's
 * value; a name that is not in the table throws.
 */
using static Velmor.Constant.Sound;

namespace Velmor.Brennick.Tests;

/// <summary>The committed sounds, measured as the game decodes them.</summary>
public class SoundTests
{
    /// <summary>
    /// Lazy decodes the sounds once for all the cases. Two sounds of one name make ToDictionary
    /// throw, and Lazy then throws the same again at each later read.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Heard>> s_Sounds = new(() => Heard.All().ToDictionary(sound => sound.Name));

    /// <summary>The answer and the question that came before it could not be told apart at 0.90.</summary>
    [Fact]
    public void No_two_sounds_are_nearly_alike_in_colour_and_shape()
    {
        // Sounds with a loop are left out. Colour and shape are worked out once for each sound
        // here, not again for each pair.
        List<(string Name, float[] Colour, float[] Shape)> sounds = [.. s_Sounds.Value.Values.Where(sound => sound.Loop == null)
            .Select(sound => (sound.Name, Spectrum.Semitones(sound.Once), Spectrum.Envelope(sound.Once)))];
        for (int i = 0; i < sounds.Count; i++)
        {
            // Starting at i + 1 takes each pair once and never sets a sound against itself.
            for (int j = i + 1; j < sounds.Count; j++)
            {
                // The product is high only if both parts are: 0.95 by 0.95 gives 0.9025 and fails,
                // while 0.99 by 0.85 gives 0.8415 and passes.
                float likeness = Spectrum.Likeness(sounds[i].Colour, sounds[j].Colour)
                    * Spectrum.EnvelopeLikeness(sounds[i].Shape, sounds[j].Shape);
                Assert.True(likeness < 0.89f, $"{sounds[i].Name} and {sounds[j].Name} are {likeness:0.000} alike.");
            }
        }
    }

    /// <summary>What comes at every tap or delivery is short, and stays below the rare moments of growth.</summary>
    [Theory]
    [InlineData(nameof(ButtonTap), 0.5f)]
    [InlineData(nameof(UIOpen), 0.5f)]
    [InlineData(nameof(ChooseRoad), 0.5f)]
    [InlineData(nameof(ChooseTree), 0.5f)]
    [InlineData(nameof(Claim), 1f)]
    [InlineData(nameof(Upgrade), 1f)]
    [InlineData(nameof(FinishOrder), 1f)]
    [InlineData(nameof(CarDepart), 1f)]
    [InlineData(nameof(CarStop), 1f)]
    [InlineData(nameof(CarRestart), 1.2f)]
    public void A_frequent_sound_is_short_and_softer_than_every_grand_one(string name, float longestSeconds)
    {
        const float BelowGrand = 3f;
        string[] grand =
            [nameof(Right), nameof(UILevelUp), nameof(UpgradeStar), nameof(RoleUnlock), nameof(UnlockArea), nameof(UI_LevelUp_Effect)];
        // Measuring against the softest grand sound covers the others too: if it is at -20, a
        // frequent one may reach -23 at most.
        float softestGrand = grand.Min(big => s_Sounds.Value[big].Measured.LoudestDb);
        Loudness frequent = s_Sounds.Value[name].Measured;

        Assert.True(frequent.Seconds <= longestSeconds, $"{name} lasts {frequent.Seconds:0.00} s.");
        Assert.True(
            frequent.LoudestDb <= softestGrand - BelowGrand,
            $"{name} is {frequent.LoudestDb:0.0} LUFS, the softest grand one {softestGrand:0.0}.");
    }
}

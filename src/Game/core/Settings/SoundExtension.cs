/*
 * Plays music and sounds from table rows, and keeps each group's mute and volume in step with the
 * settings. One music track is tracked at a time, through the static s_MusicSerialId. Mute and
 * SetVolume change the live group and save at once; ProcedureLaunch reads the values back through
 * the same key methods and applies them at the start.
 */
using System.Globalization;

namespace Velmor;

/// <summary>Music and sounds by their table ids, and the player's settings for each sound group.</summary>
public static class SoundExtension
{
    public const string MusicGroup = "Music";
    public const string SoundGroup = "Sound";
    public const string UISoundGroup = "UISound";

    private const float FadeVolumeDuration = 1f;
    private const int MusicPriority = 64;

    private static int? s_MusicSerialId;

    /// <summary>
    /// ProcedureLaunch restores settings for the groups in this list, so a group left out would not
    /// get its stored values back.
    /// </summary>
    public static IReadOnlyList<string> Groups { get; } = [MusicGroup, SoundGroup, UISoundGroup];

    public static string MutedKey(string group) => string.Format(CultureInfo.InvariantCulture, Constant.Setting.SoundGroupMuted, group);

    public static string VolumeKey(string group) => string.Format(CultureInfo.InvariantCulture, Constant.Setting.SoundGroupVolume, group);

    extension(SoundService sounds)
    {
        public int? PlayMusic(int musicId)
        {
            // Stopping first also clears the serial id, so a missing row or an empty asset name
            // ends the old music and returns null.
            sounds.StopMusic();
            if (Table<DRMusic>.Row(musicId) is { AssetName: { Length: > 0 } name })
            {
                s_MusicSerialId = sounds.PlaySound(
                    AssetUtility.GetMusicAsset(name),
                    MusicGroup,
                    new(MusicPriority, Loop: true, 1f, 0f, FadeVolumeDuration));
            }

            return s_MusicSerialId;
        }

        public void StopMusic()
        {
            // The old track fades out over FadeVolumeDuration, the same second that a new one is
            // given in PlayMusic.
            if (s_MusicSerialId is { } playing)
                sounds.StopSound(playing, FadeVolumeDuration);

            s_MusicSerialId = null;
        }

        // Returns null when the table has no such row. Unlike music, the sound's id is not kept
        // here, so a caller that wants to stop it must hold on to the result.
        public int? PlaySound(int soundId, EntityLogic? bindingEntity = null) => Table<DRSound>.Row(soundId) is { } row
            ? sounds.PlaySound(
                AssetUtility.GetSoundAsset(row.AssetName),
                SoundGroup,
                new(row.Priority, row.Loop, row.Volume, row.SpatialBlend),
                bindingEntity.OrNone()?.Owner)
            : null;

        // An unknown group counts as muted, and GetVolume gives 0 for it.
        public bool IsMuted(string soundGroupName) => sounds.GetSoundGroup(soundGroupName)?.Mute ?? true;

        public void Mute(string soundGroupName, bool mute)
        {
            // An unknown group is left alone and nothing is written to the settings.
            if (sounds.GetSoundGroup(soundGroupName) is not { } group)
                return;

            group.Mute = mute;
            GameInstance.Setting.SetBool(MutedKey(soundGroupName), mute);
            GameInstance.Setting.Save();
        }

        public float GetVolume(string soundGroupName) => sounds.GetSoundGroup(soundGroupName)?.Volume ?? 0f;

        public void SetVolume(string soundGroupName, float volume)
        {
            if (sounds.GetSoundGroup(soundGroupName) is not { } group)
                return;

            // The limited value is the one saved: 1.5 is applied and stored as 1, and -0.2 as 0.
            group.Volume = Maths.Clamp01(volume);
            GameInstance.Setting.SetFloat(VolumeKey(soundGroupName), group.Volume);
            GameInstance.Setting.Save();
        }
    }
}

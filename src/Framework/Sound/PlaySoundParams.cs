namespace Velmor.Framework;

/// <param name="Priority">In a full group a sound takes the place of the oldest one that is no more important.</param>
/// <param name="SpatialBlend">How much a sound bound to an object fades as that object leaves the screen, from 0 to 1.</param>
public readonly record struct PlaySoundParams(int Priority, bool Loop, float Volume, float SpatialBlend = 0f, float FadeInSeconds = 0f);

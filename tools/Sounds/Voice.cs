namespace Velmor.Brennick.Tools;

/// <summary>Makes the samples of one note of a pitch in hertz, held for some seconds. It may ring on after that.</summary>
internal delegate float[] Voice(float pitch, float seconds);

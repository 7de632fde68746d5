namespace Velmor.Brennick;

/// <summary>
/// The program around the game, which plays rewarded videos and takes notices. It answers between frames, through
/// <see cref="MobileSDKComponent.Receive"/>.
/// </summary>
public interface IHost
{
    /// <param name="args">Strings and ints.</param>
    void Call(string method, params object[] args);
}

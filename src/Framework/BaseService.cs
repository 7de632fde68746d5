namespace Velmor.Framework;

/// <summary>The game's speed, and the ways in which a run ends.</summary>
public sealed class BaseService : Service
{
    public float GameSpeed
    {
        get => Clock.Speed;
        set => Clock.Speed = value;
    }

    public bool IsQuitting { get; private set; }

    /// <summary>Why the run cannot go on, once it cannot.</summary>
    public string? Failure { get; private set; }

    public void ResetNormalGameSpeed() => GameSpeed = 1f;

    public void Quit() => IsQuitting = true;

    /// <summary>Ends the run because an asset that it needs is missing or broken. Nothing more is saved.</summary>
    public void Fail(string asset, string reason)
    {
        Failure ??= $"{asset} could not be loaded: {reason}";
        Log.Error(Failure);
        Get<SettingService>().Store.Abandon();
        Quit();
    }
}

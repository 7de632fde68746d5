namespace Velmor.Brennick.Tests;

/// <summary>A component that writes down every call it gets.</summary>
internal sealed class Probe : Component
{
    public List<string> Calls { get; init; } = [];

    public string Prefix { get; init; } = "";

    public int Order { get; init; }

    /// <summary>Runs inside each call, with the call's name.</summary>
    public Action<string>? During { get; init; }

    public override int FrameOrder => Order;

    /// <summary>The calls since this was last asked, joined by spaces.</summary>
    public string Take()
    {
        string calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string call)
    {
        Calls.Add(Prefix + call);
        During?.Invoke(call);
    }
}

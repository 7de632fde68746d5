namespace Velmor.Engine;

/// <summary>Takes the pointer in its rectangle and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => BlocksPointer = true;

    public override void Paint(IPainter painter)
    {
    }
}

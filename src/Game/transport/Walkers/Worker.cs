namespace Velmor.Brennick;

/// <summary>A stevedore, who carries goods along a car park's path while a car stands there.</summary>
public sealed class Worker : People
{
    public int ParkIndex => (m_EntityData as WorkerData)?.ParkIndex ?? 0;

    protected override void HideSelf() => Holder?.HideWorker(this);
}

namespace Velmor.Brennick;

/// <summary>A pooled figure, which keeps its own pace however fast the game runs.</summary>
public sealed class SkeletonAnimItem : Component
{
    private Skeleton? m_Skeleton;

    /// <summary>The place of the template that it was made from.</summary>
    public int Index { get; private set; }

    public void Init(int index)
    {
        Index = index;
        Owner.Active = true;
        FollowGameSpeed();
    }

    public void Reset() => Owner.Active = false;

    public bool Visiable(int selectedIndex) => Index == selectedIndex;

    protected override void OnCreated() => m_Skeleton = Owner.Get<Skeleton>();

    protected override void OnFrame() => FollowGameSpeed();

    private void FollowGameSpeed()
    {
        if (GameController.Instance.SpeedMultiple is > 0f and var speed)
            m_Skeleton?.TimeScale = 1f / speed;
    }
}

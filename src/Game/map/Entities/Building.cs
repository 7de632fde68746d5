/*
 * Looks up the site's anchors and bubble among its children in OnInit, where either may be missing
 * and stay null, and makes a bubble that is found visible.
 */
namespace Velmor.Brennick;

/// <summary>A site's data entity: its anchor points and its bubbles.</summary>
public sealed class Building : EntityBase
{
    public BuildingData? EntityData => m_EntityData as BuildingData;

    public BuildingInnerData? InnerData { get; private set; }

    public BuildingBubble? Bubble { get; private set; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        InnerData = Owner.GetInChildren<BuildingInnerData>();
        Bubble = Owner.GetInChildren<BuildingBubble>();
        Bubble?.SetVisible(true);
    }
}

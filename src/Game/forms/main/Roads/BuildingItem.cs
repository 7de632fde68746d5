namespace Velmor.Brennick;

/// <summary>One road kind in the build form: its price, how many pieces are laid of those allowed, and how it drives.</summary>
public sealed class BuildingItem : Component
{
    /// <summary>Says that the count is of pieces laid, out of those allowed.</summary>
    private const string LaidTerm = "String_Road_Laid";

    internal Image Icon = null!;
    internal Text Name = null!;
    internal Text Count = null!;
    internal Text Cost = null!;
    internal Text Lock = null!;
    internal Text[] AttributesTxt = [];
    internal SceneObject PanelLock = null!;
    internal Button OperationBtn = null!;

    public void SetBuildingInfo(DRBuilding row)
    {
        Name.Term = row.Name;
        Icon.ShowSprite(row.Icon);
        Cost.ShowNumber(Table<DRSceneObject>.First(price => price.BuildingId == row.Id)?.Cost.Y ?? 0);

        TrackInfo? allowance = RoleInfo.Instance.RoadInfo(row.Id);
        Count.Term = LaidTerm;
        Count.SetParameterValue(allowance?.Count ?? 0, allowance?.Max ?? 0);
        PanelLock.Active = allowance is not { Max: not 0 };
        // A kind not yet open has no pieces to count; its cover says when it opens.
        Count.Owner.Active = !PanelLock.Active;
        if (allowance != null)
            Lock.SetParameterValueInt(allowance.UnLockLv);

        if (Table<DRRoadAttribute>.Row(row.Id) is not { } road)
            return;

        Attribute(0, Constant.Language.Road_Attribute1)?.SetParameterValueInt(road.SpeedLimit);
        Attribute(1, Constant.Language.Road_Attribute2)?.SetParameterValueString(Grade(road.NoGasRatio, low: 0.02f, high: 0.03f));
        Attribute(2, Constant.Language.Road_Attribute3)?.SetParameterValueString(Grade(road.BrokenRatio, low: 0.04f, high: 0.06f));
    }

    internal static string Grade(float ratio, float low, float high) =>
        ratio < low ? Constant.Language.Key_Low : ratio > high ? Constant.Language.Key_High : Constant.Language.Key_Medium;

    private Text? Attribute(int index, string term)
    {
        Text? text = AttributesTxt.ElementAtOrDefault(index);
        text?.Term = term;
        return text;
    }
}

namespace Velmor.Brennick;

// Cutting: each stroke costs energy, gives timber and takes a hit point.
public sealed partial class DestroyForm
{
    private const float CutEffectSeconds = 2f;

    // Half the width of a rising gain with its icon, measured in widths of the cut bar.
    private const float GainHalfWidth = 0.4f;

    internal SceneObject m_RemovePanel = null!;
    internal Button m_BtnRemove = null!;
    internal Text m_TxtPower = null!;
    internal SceneObject m_BtnRemoveUnable = null!;
    internal Text m_TxtRemoveUnable = null!;

    private DRSceneObject m_Scenery = null!;
    private int m_CurrHp;
    private int? m_ProgressSerialId;
    private EntityFollowerProgress? m_ProgressEntity;

    public Button BtnRemove => m_BtnRemove;

    private void ShowScenery(BuildObject scenery)
    {
        if (Table<DRSceneObject>.First(row => row.BuildingId == scenery.BuildingId) is not { } row)
        {
            Close();
            return;
        }

        bool isAllowed = RoleInfo.Instance.Level >= row.Level;
        (m_BtnRemove.Owner.Active, m_BtnRemoveUnable.Active) = (isAllowed, !isAllowed);
        m_TxtRemoveUnable.SetParameterValueInt(row.Level);
        if (!isAllowed)
            return;

        (m_Scenery, m_CurrHp) = (row, RoleInfo.Instance.GetBuildingInfo(scenery.UId)?.Hp ?? row.Hp);
        m_TxtPower.ShowNumber(row.Cost.Y);
        var data = EntityFollowerData.Create(Constant.EntityDataId.EffectRemoveProgress, scenery.GetCenterPos(), null, Vector3.Up);
        m_ProgressSerialId = Mode.EntityLoader.ShowCutProgress(data, bar =>
        {
            m_ProgressEntity = bar;
            bar.Owner.FindChildRecursively("Text")!.Require<Text>().Term = scenery.DRBuildingData.Name;
            DrawProgress();
        });
    }

    private void DrawProgress()
    {
        int done = m_Scenery.Hp - m_CurrHp;
        m_ProgressEntity?.SliderUI.InfoTxt.SetParameterValue(done, m_Scenery.Hp);
        m_ProgressEntity?.SliderUI.SetValue((float)done / m_Scenery.Hp);
    }

    // By its id, which also calls off a bar that has not appeared yet.
    private void HideProgress()
    {
        if (m_ProgressSerialId is { } id)
            Mode.EntityLoader.HideEntity(id);

        (m_ProgressSerialId, m_ProgressEntity) = (null, null);
    }

    /// <summary>One stroke at the selected scenery; the last one clears it from the map.</summary>
    public void CutClick()
    {
        if (m_SelectObj.OrNone() is not { } scenery || m_CurrHp <= 0 || !RoleInfo.Instance.AddEnergy(-m_Scenery.Cost.Y))
            return;

        GameInstance.Sound.PlaySound(Constant.Sound.CutTree);
        m_CurrHp--;
        DrawProgress();
        RoleInfo.Instance.AddResource(m_Scenery.Resource);
        RoleInfo.Instance.UpdateBuildingInfo(scenery, m_CurrHp);
        ShowGain(scenery.Owner.Position);
        GameInstance.MobileSDK.SendEvent_CutTree(scenery.BuildingId);
        if (m_CurrHp > 0)
            return;

        Mode.BuildSystem.DeleteObjById(scenery.UId);
        Close();
        GameInstance.Setting.AddDailyTaskCount(DailyTaskType.CutdownTree, 1);
        DRMainTask.TaskType.CutTree.ReachIfCurrent();
    }

    /// <summary>The point beside the cut bar, to the right, at the depth of a place, so the gain rises past the bar and not over its words.</summary>
    private Vector3 BesideBar(Vector3 place)
    {
        if (Camera.Main is not { } camera || m_ProgressEntity?.SliderUI.InfoTxt.Owner.Parent is not { } bar)
            return place;

        Rect rect = Canvas.ScreenRect(bar);
        Vector3 at = camera.WorldToScreen(place);
        float pixels = rect.Max.X + GainHalfWidth * rect.Width - at.X;
        return pixels > 0f ? place + camera.Owner.Right * (pixels * camera.UnitsPerPixel(at.Z)) : place;
    }

    private void ShowGain(Vector3 place)
    {
        Quaternion facing = Camera.Main?.Owner.Rotation ?? Quaternion.Identity;
        GameInstance.Entity.ShowEntity<EffectReward>(
            GameInstance.Entity.GenerateSerialId(),
            Constant.EntityGroup.Effect,
            Constant.AssetPriority.EntityAsset,
            EffectRewardData.Create(Constant.EntityDataId.EffectRewardResource, BesideBar(place), facing, m_Scenery.Resource));
        Mode.EntityLoader.ShowEffect(EffectData.Create(Constant.EntityDataId.EffectResource, place, Quaternion.Identity, CutEffectSeconds));
    }
}

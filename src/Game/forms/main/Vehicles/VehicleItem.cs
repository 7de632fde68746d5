/*
 * Draws one vehicle type as a row and reports taps on it. SetData fills the row and may be called
 * again with another type, while UpdateLevel and DeSelect change single parts of it later. A tap
 * marks the row at once and fires VehicleItemArgs with its index; clearing the other marks is left
 * to the listening form.
 */
namespace Velmor.Brennick;

/// <summary>One vehicle type in the garage's list: its picture and level, or what unlocks it.</summary>
public sealed class VehicleItem : Component
{
    private const string GiftTerm = "Login_Reward";
    private const string NeedsLevelTerm = "String_Remove_NeedLevel";

    // The login gifts are marked -1 and -2 in the table, and come on these days.
    private const int FirstGift = -1;
    private const int FirstGiftDay = 2;
    private const int SecondGiftDay = 5;

    internal SceneObject LockedPanel = null!;
    internal SceneObject UnlockedPanel = null!;
    internal Text UnlockLevelText = null!;
    internal Text NameText = null!;
    internal Text LevelText = null!;
    internal Image Icon = null!;
    internal SceneObject ChooseMark = null!;
    internal Button MainButton = null!;
    internal SceneObject MaxPanel = null!;

    private RoleCarInfo? m_Info;

    public int Index { get; private set; }

    /// <summary>
    /// Gives 0 until SetData has been called.
    /// </summary>
    public int GetVehicleType() => m_Info?.CarType ?? 0;

    public void SetData(RoleCarInfo info, int index, int selIndex)
    {
        (m_Info, Index) = (info, index);
        DRVehicleType type = info.DRVehicleTypeData!;
        UnlockedPanel.Active = info.IsUnlock;
        LockedPanel.Active = !info.IsUnlock;
        ChooseMark.Active = info.IsUnlock && index == selIndex;
        if (!info.IsUnlock)
        {
            UnlockLevelText.SetTerm(type.Unlock < 0 ? GiftTerm : NeedsLevelTerm);
            // An Unlock of 12 shows 12, -1 shows 2, and other negative values show 5.
            UnlockLevelText.SetParameterValueInt(type.Unlock switch { >= 0 => type.Unlock, FirstGift => FirstGiftDay, _ => SecondGiftDay });
            return;
        }

        // The picture arrives through a callback, by which time the row may stand for another
        // type. In that case m_Info no longer matches and the current picture stays.
        GameInstance.Resource.LoadSpriteFromUI(type.Image, (_, picture, _) => Icon.Texture = m_Info == info ? picture : Icon.Texture);
        NameText.SetTerm(type.Name);
        UpdateLevel(info.Level);
    }

    public void UpdateLevel(int level)
    {
        // Without data the comparison with null is false, so the row does not count as being at
        // the top.
        bool isTop = level >= m_Info?.MaxLevel;
        MaxPanel.Active = isTop;
        LevelText.Owner.Active = !isTop;
        LevelText.SetParameterValueInt(level);
    }

    public void DeSelect() => ChooseMark.Active = false;

    protected override void OnCreated() => MainButton.OnTap(() =>
    {
        ChooseMark.Active = true;
        GameInstance.Event.Fire(VehicleItemArgs.Create(Index));
    });
}

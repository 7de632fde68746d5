/*
 * Makes, shows and removes the cards that stand for characters in a list. MakeAll clones the
 * template for each staff entry, hooks up the list's handler and calls OnInit, which binds the
 * card to its index. From then on the card reads its character afresh through Staff. A click
 * reaches the handler, which must answer with OnStateChanged on the cards so that one alone stays
 * marked.
 */
namespace Velmor.Brennick;

/// <summary>A character's card in a list, of which one at a time is chosen.</summary>
public abstract class StaffCard : Component
{
    internal Button btnSelect = null!;
    internal SceneObject panelLock = null!;
    internal SceneObject imgLock = null!;
    internal Text txtLockInfo = null!;
    internal SceneObject chooseMask = null!;
    internal Text txtName = null!;
    internal Image imgIcon = null!;
    internal Text txtLevel = null!;

    public delegate void OnItemSelect(int index);

    public event OnItemSelect? onItemSelect;

    /// <summary>The character's place in the staff list.</summary>
    public int Index { get; private set; }

    /// <summary>Mayor or village head.</summary>
    public int Type => Staff.RoleData.Type;

    /// <summary>Whether this is the chosen card.</summary>
    public bool State { get; private set; }

    protected RoleStaffInfo Staff => RoleInfo.Instance.StaffList[Index];

    /// <summary>A card for everyone on the staff list.</summary>
    public static T[] MakeAll<T>(T template, SceneObject parent, OnItemSelect select)
        where T : StaffCard
    {
        var cards = new T[RoleInfo.Instance.StaffList.Count];
        for (int i = 0; i < cards.Length; i++)
        {
            cards[i] = template.Owner.Clone(parent).Require<T>();
            cards[i].onItemSelect += select;
            cards[i].OnInit(i);
        }

        return cards;
    }

    public static void DestroyAll(StaffCard[] cards)
    {
        foreach (StaffCard card in cards)
        {
            card.Owner.Active = false;
            card.Owner.Destroy();
        }
    }

    public void OnInit(int index)
    {
        // Set first, because Staff looks the character up by it.
        Index = index;
        OnStateChanged(false);
        btnSelect.SetListener(OnClick);
        txtName.Term = Staff.RoleData.Name;
        LoadIcon(Staff.RoleData.Icon);
    }

    public void OnStateChanged(bool state) => chooseMask.Active = State = state;

    public void LoadIcon(string assetName) => imgIcon.ShowSprite(assetName, StaffTexts.SpriteFolder);

    public virtual void Refresh()
    {
        panelLock.Active = !Staff.Unlocked;
        // The lock goes when the character can be hired now; the same call also writes the hint.
        imgLock.Active = !txtLockInfo.ShowHowToUnlock(Staff);
        txtLevel.SetParameterValueInt(Staff.Level);
    }

    protected virtual void OnClick()
    {
        // The mask is not touched here: RoleSelectForm's handler sets State and mask again for
        // each card, so a second click leaves the card chosen.
        State = !State;
        onItemSelect?.Invoke(Index);
    }
}

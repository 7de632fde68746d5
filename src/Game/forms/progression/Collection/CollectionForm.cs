/*
 * Lets the player browse sites and their stars, with a model of the selected pair. OnInit makes
 * the star icons and a row for each site once, and OnOpen selects the first site.
 * BuildingItemClick fills the icons for a site and then passes on to IconItemClick, which shows
 * the star's model through UpdateShowModel and notes a claimable gift. The selected ids and the
 * model's name are shared by these steps, and OnClose resets the selection and stops the wait for
 * the model.
 */
namespace Velmor.Brennick;

/// <summary>The album of the valley's sites: each one's model at every star, and a gift for each star reached.</summary>
public sealed class CollectionForm : UIFormBase
{
    private const string TaskTag = nameof(CollectionForm);
    private const int StarCount = 5;

    /// <summary>A model's scale is this over the cells of its longer side.</summary>
    private const float ModelSize = 0.9f;

    private const float LongestModelWait = 5f;

    private static readonly Vector3 s_ModelOffset = new(0f, 0.3f, 0f);
    private static readonly Quaternion s_ModelRotation = Quaternion.FromDegrees(-20f, -90f, -20f);

    internal Button m_CloseBtn = null!;
    internal Image m_ModelImg = null!;
    internal Text m_BuildingName = null!;
    internal Text m_BuildingDes = null!;
    internal SceneObject m_IconContentPanel = null!;
    internal SceneObject m_BuildingContentPanel = null!;
    internal ItemCollectionIcon m_IconTemplete = null!;
    internal ItemCollectionBuilding m_BuildingTemplete = null!;

    private readonly List<ItemCollectionIcon> m_IconItemArr = [];
    private readonly List<ItemCollectionBuilding> m_BuildingItemList = [];
    private int m_SelBuildingId;
    /// <summary>
    /// Counts from 1, with 0 for no selection; the building id uses 0 in the same way.
    /// </summary>
    private int m_SelStar;
    /// <summary>
    /// Set when a claimable star is tapped, so that the tips on the home form are updated once, on
    /// closing.
    /// </summary>
    private bool m_ClaimStateChange;
    /// <summary>
    /// The name of the model last asked for. The waiting coroutine and OnClose use it to see
    /// whether the stage holds that model.
    /// </summary>
    private string m_ModelAsset = "";

    /// <summary>
    /// Valid only while a building is selected.
    /// </summary>
    private DRBuilding SelectedRow => Table<DRBuilding>.Row(m_SelBuildingId)!;

    /// <summary>
    /// Star 1 is at index 0. Star 0 asks for index -1 and gets null, so deselecting when nothing is
    /// selected does no harm.
    /// </summary>
    public ItemCollectionIcon? GetStarItem(int star) => m_IconItemArr.ElementAtOrDefault(star - 1);

    public ItemCollectionBuilding? GetBuildingItem(int buildingId) => m_BuildingItemList.Find(row => row.BuildingId == buildingId);

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CloseBtn.SetListener(Close);
        for (int star = 1; star <= StarCount; star++)
        {
            m_IconItemArr.Add(m_IconTemplete.Owner.Clone(m_IconContentPanel).Require<ItemCollectionIcon>());
            m_IconItemArr[^1].Init(star, IconItemClick);
        }

        IEnumerable<BuildingBase> sites = GameController.Home.BuildSystem.Sites;
        // Sorts by unlock level first, and uses type and then id to settle ties.
        foreach (BuildingBase site in sites.OrderBy(site => (site.UnlockLevel(), site.BuildType, site.BuildingId)))
        {
            m_BuildingItemList.Add(m_BuildingTemplete.Owner.Clone(m_BuildingContentPanel).Require<ItemCollectionBuilding>());
            m_BuildingItemList[^1].Init(site, BuildingItemClick);
        }
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_ClaimStateChange = false;
        m_BuildingItemList.ForEach(row => row.Refresh());
        // With no sites, nothing is selected and no model is asked for.
        if (m_BuildingItemList is [var first, ..])
            BuildingItemClick(first.BuildingId);
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        GetStarItem(m_SelStar)?.SetSelected(false);
        GetBuildingItem(m_SelBuildingId)?.SetSelected(false);
        // Comes after the two deselections, which need the old values. Without the reset, the next
        // opening would find its first building already selected and return before drawing it.
        m_SelStar = m_SelBuildingId = 0;
        Scheduler.Stop(TaskTag);
        if (m_ClaimStateChange)
            GameController.HomeOrNone?.GameForm?.UpdateCollectionTips(false, true);

        // The stage would go on being drawn unseen, unless the form that replaces this one has taken it over.
        if (GameInstance.ModelShow.GetModel(m_ModelAsset) != null)
            GameInstance.ModelShow.Hide(ModelShowComponent.ClearType.none);

        base.OnClose(isShutdown, userData);
    }

    public void BuildingItemClick(int buildingId)
    {
        if (buildingId == m_SelBuildingId)
            return;

        GetBuildingItem(m_SelBuildingId)?.SetSelected(false);
        GetBuildingItem(m_SelBuildingId = buildingId)?.SetSelected(true);
        // Needs the new building id, and must come before IconItemClick, which takes the star's
        // data from the icons.
        UpdateIconItems();
        (m_BuildingName.Term, m_BuildingDes.Term) = (SelectedRow.Name, SelectedRow.Des);
        // Makes the next call see a change of star. If star 1 had been selected for the last
        // building, the new building's model would otherwise not be shown.
        m_SelStar = 0;
        IconItemClick(1);
    }

    public void IconItemClick(int star)
    {
        if (star != m_SelStar)
        {
            GetStarItem(m_SelStar)?.SetSelected(false);
            m_SelStar = star;
            UpdateShowModel(star - 1);
        }

        // Outside the check above, so a tap on the star that is already selected still gets here.
        if (GetStarItem(star) is { CanClaim: true })
        {
            GetBuildingItem(m_SelBuildingId)?.UpdateTips();
            m_ClaimStateChange = true;
        }

        GetStarItem(star)?.SetSelected(true);
    }

    public void UpdateIconItems()
    {
        List<DRStar> stars = Table<DRStar>.Where(row => row.BuildingId == m_SelBuildingId);
        // Icon i takes the i-th star row of the building. With 3 rows, the icons at indexes 3 and
        // 4 get null.
        for (int i = 0; i < m_IconItemArr.Count; i++)
            m_IconItemArr[i].SetBuildingInfo(stars.ElementAtOrDefault(i));
    }

    public void UpdateShowModel(int index)
    {
        // The index starts at 0 but stars at 1, hence the added one. Without star data or an
        // entity, the model shown before stays.
        if (GetStarItem(index + 1)?.DrStarData is not { } star || Table<DREntity>.Row(star.EntityID) is not { } entity)
            return;

        m_ModelAsset = entity.FullName;
        // A site of 3 by 2 cells gives 0.9 / 3 = 0.3, so larger sites are drawn at a smaller
        // scale.
        var scale = new Vector3(ModelSize / Math.Max(SelectedRow.Size.X, SelectedRow.Size.Y));
        m_ModelImg.Texture = GameInstance.ModelShow.ShowWithTexture(
            m_ModelAsset, s_ModelOffset, scale, s_ModelRotation, ModelShowComponent.ClearType.model);
        // Ends the wait for the previous model, so that quick taps do not leave several coroutines
        // running.
        Scheduler.Stop(TaskTag);
        Scheduler.Run(GreetModelCor(), TaskTag);
    }

    /// <summary>Plays the model's own entrance once it has loaded.</summary>
    private IEnumerator<Wait> GreetModelCor()
    {
        // Bounds the wait to five seconds, so a model that does not load cannot keep the coroutine
        // alive.
        double deadline = Clock.Seconds + LongestModelWait;
        while (GameInstance.ModelShow.GetModel(m_ModelAsset) == null && Clock.Seconds < deadline)
            yield return Wait.Frame;

        // Asks again, since the loop may have ended on the deadline. A missing model, child or
        // player means that no entrance is played.
        GameInstance.ModelShow.GetModel(m_ModelAsset)?.FindChildRecursively("Building1")?.Get<TweenPlayer>()?.Restart();
    }
}

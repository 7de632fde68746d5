/*
 * Draws one milestone of the main task track and lets the player claim it. The owner calls OnInit
 * with a callback, then SetData before OnShow, which reads Data for the count, the landmark and
 * the look. OnItemClick moves a reached milestone to claimed in both its own data and the player's
 * task record, redraws it and reports to the owner. OnHide gives the pooled data back.
 */
namespace Velmor.Brennick;

/// <summary>A milestone: a count of finished main tasks that earns a village its landmark.</summary>
public sealed class ItemVillageBuild : Component
{
    /// <summary>
    /// About 0.47, so the board turns half transparent once the milestone is reached.
    /// </summary>
    private const float ReachedBoardAlpha = 120f / 255f;

    // By status: not reached, reached, claimed. A milestone still to come is a plain card; reaching it lights it up.
    private static readonly (Color Background, Color Point, Color Count, Color Name)[] s_Looks =
    [
        (Color.Hex(0xE0CDA9), Color.Hex(0xE0CDA9), Color.Hex(0x7F6F66), Color.Hex(0x3A3340)),
        (Color.Hex(0xFFB52E), Color.Hex(0xFFB52E), Color.Hex(0x3A3340), Color.White),
        (Color.Hex(0x58B947), Color.Hex(0x58B947), Color.Hex(0x2F8F2B), Color.White),
    ];

    internal Image m_ImgBuildIcon = null!;
    internal Text m_TxtBuildName = null!;
    internal Text m_TxtCount = null!;
    internal SceneObject m_ImgBillBoard = null!;
    internal Graphic m_ImgBG = null!;
    internal Graphic m_ImgBoard = null!;
    internal Graphic m_ImgProgress = null!;
    internal Graphic m_ImgReachedPoint = null!;
    internal SceneObject m_ImgReceived = null!;
    internal SceneObject m_ImgTip = null!;
    internal SceneObject m_ImgEffectLight = null!;
    internal Button m_BtnItem = null!;

    private OnScrollToIndex? m_OnScrollToIndex;

    /// <summary>
    /// The building is null outside home mode, and the landmark is null when no table row bears the
    /// milestone's name, so a receiver must check both.
    /// </summary>
    public delegate void OnScrollToIndex(int index, BuildingBase? building, DRLandmark? landmark);

    public ItemVillageBuildData? Data { get; private set; }

    /// <summary>
    /// Without data the milestone counts as not reached, so it gets the plain look and can't be
    /// claimed.
    /// </summary>
    public int Status => Data?.Status ?? RoleTaskInfo.Open;

    public Image ImgBuildIcon => m_ImgBuildIcon;

    public void OnInit(OnScrollToIndex claimed)
    {
        m_OnScrollToIndex = claimed;
        m_BtnItem.SetListener(OnItemClick);
    }

    public void SetData(object? userData)
    {
        // This item owns the data it is given and releases the old object before taking the new
        // one. Setting the same object twice would release it while still in use; passing null
        // just releases.
        if (Data != null)
            ReferencePool.Release(Data);

        Data = userData as ItemVillageBuildData;
    }

    public void OnShow()
    {
        m_TxtCount.Value = $"{Data?.End}";
        if (Data?.DRLandmark is { } landmark)
        {
            m_TxtBuildName.SetTerm(landmark.Name);
            m_ImgBuildIcon.ShowSprite(landmark.Icon);
        }

        Refresh();
    }

    public void OnHide()
    {
        SetData(null);
        SetBillBoardEnlargeAnimStatus(false);
    }

    /// <summary>The light and the tip move for as long as they are shown.</summary>
    public void Refresh()
    {
        // The status is used as the index into s_Looks, so that table must keep the order open,
        // reached, claimed. The clamp sends a status outside the range to the nearest look.
        Color name;
        (m_ImgBG.Color, m_ImgReachedPoint.Color, m_TxtCount.Color, name) = s_Looks[Math.Clamp(Status, RoleTaskInfo.Open, RoleTaskInfo.Claimed)];
        // White words need an edge of their card's own, deeper colour to read on it.
        (m_TxtBuildName.Color, m_TxtBuildName.Outline) = (name, name == Color.White ? m_ImgBG.Color.Darker(0.35f) : null);
        m_ImgBoard.Alpha = Status == RoleTaskInfo.Open ? 1f : ReachedBoardAlpha;
        m_ImgReceived.Active = Status == RoleTaskInfo.Claimed;
        Beckon(m_ImgEffectLight, "Rotate");
        Beckon(m_ImgTip, "Scale");
        m_ImgProgress.FillAmount = CalculateProgress();
    }

    /// <summary>
    /// Measured from the milestone before, not from zero, so each card's bar covers its own
    /// stretch: with Start 5 and End 10, the sixth to the tenth task.
    /// </summary>
    public float CalculateProgress() =>
        Data == null ? 0f : Maths.Fraction(Data.Start, Data.End, RoleInfo.Instance.Task.MainTaskCompleteCount);

    public void SetBillBoardEnlargeAnimStatus(bool play)
    {
        TweenPlayer enlarge = m_ImgBillBoard.FindTween("Enlarge")!;
        // Rewinding first returns an enlarged board to its starting size when play is false, and
        // makes a repeat begin from the start.
        enlarge.Rewind();
        if (play)
            enlarge.Play();
    }

    public void OnItemClick()
    {
        // Taps on a milestone still to come, or already claimed, end here.
        if (Data is not { Status: RoleTaskInfo.Reached } data)
            return;

        // Data must change before Refresh, which draws from it. The task record must change too,
        // because the form builds fresh data from that record the next time it refreshes.
        data.Status = RoleTaskInfo.Claimed;
        RoleInfo.Instance.Task.SetMainTaskCompleteRewardStatus(data.End, data.Status);
        Refresh();
        // Comes last because the owner's handler reads the statuses of the items and then starts
        // closing the form.
        m_OnScrollToIndex?.Invoke(
            data.Index,
            GameController.HomeOrNone?.GetBuilding<BuildingBase>(data.DRLandmark?.BuildingId ?? 0),
            data.DRLandmark);
    }

    /// <summary>Shows and moves a mark for as long as the milestone waits to be claimed.</summary>
    private void Beckon(SceneObject mark, string tweenId)
    {
        TweenPlayer tween = mark.FindTween(tweenId)!;
        mark.Active = Status == RoleTaskInfo.Reached;
        if (mark.Active)
            tween.Restart();
        else
            tween.Rewind();
    }

    public sealed class ItemVillageBuildData : IReference
    {
        public int Index { get; private set; }

        /// <summary>The count of the milestone before.</summary>
        public int Start { get; private set; }

        public int End { get; private set; }

        /// <summary>
        /// Can be set from outside so that a claim redraws the card without building new data.
        /// </summary>
        public int Status { get; set; }

        public DRLandmark? DRLandmark { get; private set; }

        public static ItemVillageBuildData Create(int index, int start, int end, int status)
        {
            var data = ReferencePool.Acquire<ItemVillageBuildData>();
            (data.Index, data.Start, data.End, data.Status) = (index, start, end, status);
            // Landmarks are found by a name numbered from one: index 0 looks for
            // VillageBuildingName1. Without such a row OnShow leaves the name and picture as they
            // were.
            string name = $"VillageBuildingName{index + 1}";
            data.DRLandmark = Table<DRLandmark>.First(row => row.Name == name);
            return data;
        }

        public void Clear() => (Index, Start, End, Status, DRLandmark) = (0, 0, 0, 0, null);
    }
}

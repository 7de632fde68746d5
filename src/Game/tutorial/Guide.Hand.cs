namespace Velmor.Brennick;

// The pointing hand and the arrows on the ground.
public sealed partial class Guide
{
    private const string HandAsset = "GuideHand";
    private const float HandSeconds = 0.5f;
    /// <summary>
    /// How far behind its fingertip the hand starts, coming in the way it points: a short glide, and no larger than its
    /// pulse, so that on its way it stays in the room that was found for it and covers nothing else either.
    /// </summary>
    private const float FlyInDistance = 40f;

    internal const float PulseScale = 1.12f;
    private const float FlyInScale = PulseScale;
    private const float ArrowSeconds = 2f;

    private readonly Stack<SceneObject> m_AvailableGuideHands = [];
    private SceneObject? m_HandTemplate;
    private SceneObject? m_Hand;

    public static Vector2 WorldToScreenPoint(Vector3 pos, Camera? camera = null) => (camera ?? Camera.Main!).WorldToScreen(pos).XY;

    /// <summary>Moves a hand in the way it points, to the origin of its parent, shrinking a little as it comes.</summary>
    public static Tween DoMove(SceneObject hand)
    {
        Vector3 start = new(0f, FlyInDistance, 0f);
        hand.LocalPosition = start;
        return new Tween(HandSeconds, Place, hand).WithEase(Ease.Linear).InRealTime();

        void Place(float t) =>
            (hand.LocalPosition, hand.LocalScale) = (start * (1f - t), new(float.Lerp(FlyInScale, 1f, Ease.OutQuad.At(t))));
    }

    public static Tween DoScale(SceneObject hand) =>
        hand.ScaleTo(new(PulseScale), HandSeconds).WithLoops(Tween.Forever, LoopKind.BackAndForth).InRealTime();

    public IEnumerator<Wait> LoadGuideHandCor()
    {
        if (m_HandTemplate == null)
            GameInstance.Resource.LoadObjectAsset(AssetUtility.GetUIItemAsset(HandAsset), (_, asset, _) => m_HandTemplate = asset);

        yield return Wait.Until(() => m_HandTemplate != null);
    }

    public SceneObject PopGuideHand(SceneObject parent)
    {
        SceneObject hand = m_AvailableGuideHands.TryPop(out SceneObject? idle) ? idle : m_HandTemplate!.CloneDetached();
        hand.SetParent(parent);
        (hand.LocalPosition, hand.LocalScale, hand.Active) = (Vector3.Zero, Vector3.One, true);
        return hand;
    }

    public void PushGuideHand(SceneObject go)
    {
        go.KillTweens();
        go.Active = false;
        go.SetParent(Owner);
        m_AvailableGuideHands.Push(go);
    }

    /// <summary>Shows an arrow on the map until the step ends, and gives its serial id.</summary>
    public int ShowArrow(Vector3 position, Quaternion quaternion)
    {
        int id = GameInstance.Entity.GenerateSerialId();
        var data = EffectData.Create(Constant.EntityDataId.EffectArrow, position, quaternion, ArrowSeconds);
        GameInstance.Entity.ShowEntity<Arrow>(id, Constant.EntityGroup.Effect, Constant.AssetPriority.EntityAsset, data);
        m_ArrowIds.Add(id);
        return id;
    }

    private void HideArrows()
    {
        m_ArrowIds.ForEach(GameInstance.Entity.HideEntity);
        m_ArrowIds.Clear();
    }

    /// <summary>Points at the overlay's hole until a condition holds. It is tested from the start, for those who tap at once.</summary>
    private IEnumerator<Wait> PointUntilCor(SceneObject target, Func<bool> isDone, Func<bool> isInReach)
    {
        const float CheckSeconds = 0.5f;
        SceneObject hand = m_Hand = PopGuideHand(Overlay.Pointer);
        DoMove(hand).OnComplete(() => DoScale(hand));

        (double lastInReach, double nextCheck) = (Clock.RealSeconds, 0);
        while (!isDone())
        {
            if (Clock.RealSeconds >= nextCheck)
            {
                nextCheck = Clock.RealSeconds + CheckSeconds;
                lastInReach = isInReach() ? Clock.RealSeconds : lastInReach;
                if (Clock.RealSeconds - lastInReach > Patience)
                    m_StuckAt = $"{target.Path} to come into reach";
            }

            yield return Wait.Frame;
        }

        DropHand();
    }

    private void DropHand()
    {
        if (m_Hand != null)
            PushGuideHand(m_Hand);

        m_Hand = null;
        if (Forms.GetForm(Constant.UIFormId.GuideForm) is not GuideForm overlay)
            return;

        overlay.UnsubscribeClickAction();
        overlay.CloseHole();
    }
}

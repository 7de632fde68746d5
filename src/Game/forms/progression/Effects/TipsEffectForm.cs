/*
 * Serves two kinds of request, told apart by the type in the data passed to OnOpen: a picture that
 * flies between two points, or a pop-up placed at a point. Each picture is a clone with its own
 * Fly routine, which destroys it at the end. The pop-up is cloned once and then reused, and Place
 * keeps it within the width of the screen.
 */
using static Velmor.Brennick.TipsEffectFormData;

namespace Velmor.Brennick;

/// <summary>The layer of the pop-up that explains a counter, and of pictures that fly across the screen.</summary>
public sealed class TipsEffectForm : CanvasForm
{
    internal ItemImage m_ImgItemTemplete = null!;
    internal ItemPopUp m_PopupItemTemplete = null!;

    private readonly List<ItemImage> m_ImgFlyList = [];
    private ItemPopUp? m_ItemPopup;

    public override int InnerLayer() => Constant.UIFormInnerLayer.TipsEffectForm;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var data = (TipsEffectFormData)userData!;
        if (data.Type == ETipsEffectType.FlyImg)
            ShowFlyImg(data.Pos, data.End, data.Sprite, data.Unique);
        else if (data.Type == ETipsEffectType.TopUp)
            ShowTopUpTips(data.Pos, data.Msg, data.PosUp, data.Otherwise, data.KeepOff);

        // The calls above were handed the values themselves and none keeps the data object, so it
        // can go back to the pool here.
        ReferencePool.Release(data);
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        // Routines stop first, so that none goes on moving a picture that is destroyed below. The
        // pop-up is only hidden, ready for the next opening.
        StopAllRoutines();
        m_ImgFlyList.ForEach(image => image.Owner.DestroyNow());
        m_ImgFlyList.Clear();
        m_ItemPopup?.SetVisible(false);
        base.OnClose(isShutdown, userData);
    }

    /// <param name="posUp">False hangs the pop-up below the point instead of standing it there.</param>
    /// <param name="otherwise">Where the pop-up stands instead, on that point, if at the first its card would cover any of <paramref name="keepOff"/>.</param>
    public void ShowTopUpTips(Vector3 position, string term, bool posUp, Vector3? otherwise = null, Rect[]? keepOff = null)
    {
        m_ItemPopup ??= m_PopupItemTemplete.Owner.Clone(Owner).Require<ItemPopUp>();
        m_ItemPopup.ChangeContent(term);
        Place(m_ItemPopup, position, posUp);
        // The overlap is measured after the words are set and the card is placed, so it tests
        // where the card really stands.
        if (otherwise is { } other && keepOff != null && Canvas.ScreenRect(m_ItemPopup.Card) is var card && keepOff.Any(card.Overlaps))
            Place(m_ItemPopup, other, up: true);

        m_ItemPopup.PlayAnimationIn();
    }

    private void Place(ItemPopUp popup, Vector3 position, bool up)
    {
        Vector2 size = popup.Owner.Rect.Size * Owner.WorldScale.XY;
        // Keeps half the width free on either side: on a screen 1000 wide, a pop-up 200 wide asked
        // for at 50 moves to 100, and at 980 to 900. One wider than the screen is held by the left
        // limit, as Max is applied last.
        float x = MathF.Max(size.X / 2f, MathF.Min(position.X, World.Current.ScreenSize.X - size.X / 2f));
        popup.Owner.Position = new(x, up ? position.Y : position.Y - size.Y, 0f);
    }

    public void HideTopUpTips() => m_ItemPopup?.PlayAnimationOut();

    /// <param name="unique">Drops the picture while another is flying.</param>
    public void ShowFlyImg(Vector3 start, Vector3 end, Texture? sprite, bool unique)
    {
        if (!unique || m_ImgFlyList.Count == 0)
            StartRoutine(Fly(start with { Z = 0f }, end with { Z = 0f }, sprite));
    }

    private IEnumerator<Wait> Fly(Vector3 start, Vector3 end, Texture? sprite)
    {
        var image = m_ImgItemTemplete.Owner.Clone(Owner).Require<ItemImage>();
        m_ImgFlyList.Add(image);
        image.Owner.Position = start;
        image.LoadImage(sprite);
        image.PlayAnimationIn();
        yield return image.WaitForAnimationInCompletion();

        float duration = image.FlyDuration();
        // Speed comes from the distance left after the in tween: 600 units in 0.5 seconds is 1200
        // a second, or 24 in a frame of 0.02. MoveTowards stops at the end point, so a long frame
        // can't overshoot.
        float speed = Vector3.Distance(image.Owner.Position, end) / duration;
        for (float elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            image.Owner.Position = image.Owner.Position.MoveTowards(end, speed * Clock.Delta);
            yield return Wait.Frame;
        }

        yield return image.WaitForAnimationOutCompletion();
        // Leaving the list lets the next unique picture fly.
        m_ImgFlyList.Remove(image);
        image.Owner.Destroy();
    }
}

/*
 * Lays out one message as a row of text and sprite pieces cloned from templates. Init must succeed
 * first; then SetMsg builds the row, Appear shows it and Hide empties it for the next message. The
 * pieces share m_ContainerWidth as a cursor, which each one moves on by the room it takes.
 */
namespace Velmor;

/// <summary>The slot of one toast, which sets its words and icons side by side.</summary>
public sealed class TipsUIItem : IAuthoredPart
{
    private const string OpeningMark = "[`";
    private const string ClosingMark = "`]";

    internal SceneObject m_Root = null!;

    private UiGroup m_BgCanvas = null!;
    private SceneObject? m_TemplateImg;
    private SceneObject m_TemplateTxt = null!;
    private float m_ContainerWidth;

    public float Width { get; private set; }

    public float Height { get; private set; }

    public TipsParams? Params { get; private set; }

    /// <summary>
    /// Alpha doubles as the slot's state: TipsUIGroup takes a slot at 0 as free.
    /// </summary>
    public bool IsShowing => m_BgCanvas.Alpha > 0f;

    /// <summary>Holds the pieces of the tip.</summary>
    public SceneObject Container { get; private set; } = null!;

    /// <summary>False when the slot lacks something that it needs.</summary>
    public bool Init(SceneObject? imgT, SceneObject? txtT)
    {
        // A missing image template is accepted, and sprites are then left out.
        if (m_Root.Children is not [var container, ..] || m_Root.Get<UiGroup>() is not { } group || txtT == null)
            return false;

        (Container, m_BgCanvas, m_TemplateImg, m_TemplateTxt) = (container, group, imgT, txtT);
        (Width, Height) = (m_Root.Rect.Size.X, m_Root.Rect.Size.Y);
        m_BgCanvas.Alpha = 0f;
        return true;
    }

    /// <summary>
    /// Adds to whatever Container holds, so Hide has to come between two messages.
    /// </summary>
    public void SetMsg(TipsParams param)
    {
        (Params, m_ContainerWidth) = (param, 0f);
        string rest = param.Msg;
        // "Got [`#coin`5`] now" gives a text, the sprite coin, the text 5 and a last text. An
        // opening mark that is never closed ends the loop and shows as plain text.
        while (rest.Split(OpeningMark, 2) is [var before, var marked] && marked.Split(ClosingMark, 2) is [var inside, var after])
        {
            AddTxtMsg(before);
            AddSubMsg(inside);
            rest = after;
        }

        AddTxtMsg(rest);
        Container.SetWidth(m_ContainerWidth);
    }

    public void AddSubMsg(string msg)
    {
        foreach (string part in msg.Split('`'))
        {
            if (part.StartsWith('#'))
                AddImgMsg(part[1..]);
            else
                AddTxtMsg(part);
        }
    }

    public Text? AddTxtMsg(string msg)
    {
        if (msg.Length == 0)
            return null;

        var text = AddPiece(m_TemplateTxt, m_ContainerWidth).Require<Text>();
        text.Value = msg;
        // Fitted before it is measured, because the next piece starts where this one ends.
        text.FitRect();
        m_ContainerWidth += text.Owner.Rect.Size.X;
        return text;
    }

    /// <summary>Adds a sprite in the middle of a square as high as the slot.</summary>
    public Image? AddImgMsg(string msg)
    {
        if (msg.Length == 0 || m_TemplateImg == null)
            return null;

        // Height 40 and a template 30 wide give an offset of 5. The cursor then moves on by the
        // full 40, whatever the sprite's size.
        var image = AddPiece(m_TemplateImg, m_ContainerWidth + (Height - m_TemplateImg.Rect.Size.X) / 2f).Require<Image>();
        GameInstance.Resource.LoadSpriteFromUI(msg, (_, sprite, _) => image.Texture = sprite);
        m_ContainerWidth += Height;
        return image;
    }

    /// <summary>Shows the slot at the base of its column.</summary>
    public void Appear()
    {
        // Later tips may have pushed this slot up when it last showed.
        m_Root.SetAnchorPositionY(0f);
        m_BgCanvas.Alpha = 1f;
        m_Root.Get<TweenPlayer>()?.Restart();
    }

    public void Hide()
    {
        (Params, m_BgCanvas.Alpha) = (null, 0f);
        Container.DestroyChildren();
    }

    private SceneObject AddPiece(SceneObject template, float x)
    {
        SceneObject piece = template.CloneSelf(Container);
        piece.Active = true;
        piece.SetAnchorPositionX(x);
        return piece;
    }
}

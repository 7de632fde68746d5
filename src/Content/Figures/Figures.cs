using static Velmor.Brennick.Content.FigurePart;
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The guide and the staff, jointed from the pieces of their drawings in <c>content/figures/</c>.</summary>
public sealed class Figures : ITemplateSet
{
    public const string Guide = "Guide";

    /// <summary>The size of a drawing, and of a figure at scale 1.</summary>
    public static readonly Vector2 Size = new(320f, 440f);

    /// <summary>In the order of the staff table.</summary>
    public static readonly string[] Staff = [.. Enumerable.Range(1, 12).Select(id => $"Staff{id}")];

    /// <summary>A figure for a form. It stands on its own origin, and takes no room in a row or a column.</summary>
    public static SceneObject Standing(string name, float scale = 1f) =>
        Jointed(name, scale).Set<Skeleton>(bones => bones.UsesRealTime = true);

    /// <summary>The start scene's pool of the staff.</summary>
    public static SkeletonAnimComponent Pool() => new()
    {
        m_SkeletonAnimItemTemplates =
        [
            .. Staff.Select(name => Jointed(name, 1f / SkeletonAnimComponent.InstanceScale).Add<SkeletonAnimItem>()),
        ],
    };

    public void Register(Catalog catalog)
    {
        foreach (string name in Staff.Append(Guide))
            catalog.Figure(name, () => Standing(name));
    }

    private static SceneObject Jointed(string name, float scale)
    {
        var skeleton = new Skeleton { Bones = new SceneObject[All.Length], Animation = FigureMotion.Greeting };
        SceneObject shadow = Plate(UiColors.Ink.WithAlpha(0.2f), Round).Named("Shadow").Size(170f, 24f)
            .Set<Panel>(panel => panel.Softness = 8f);
        SceneObject body = Bone(Body,
            Joined(Body, Arm, Joined(Arm, Forearm, Picture(Forearm)), Picture(Arm)),
            Picture(Body),
            Joined(Body, Holding, Picture(Holding)),
            Joined(Body, Head, Picture(Head), Joined(Head, Eyes, Picture(Eyes))));
        SceneObject rig = Node("Rig", shadow, body);
        rig.LocalScale = new(scale, scale, 1f);
        return Node(name, rig).With(skeleton);

        SceneObject Bone(FigurePart part, params ReadOnlySpan<SceneObject> children) =>
            skeleton.Bones[Array.IndexOf(All, part)] = Node(part.Name, children);

        SceneObject Joined(FigurePart parent, FigurePart part, params ReadOnlySpan<SceneObject> children) =>
            Moved(Bone(part, children), part.Joint - parent.Joint);

        SceneObject Picture(FigurePart part) =>
            Moved(
                Icon(Icons.From($"Figures/{name}", part.Name), 0f).Size(part.Area.Width, part.Area.Height),
                part.Area.Center - part.Joint);
    }

    // A drawing's y runs downward.
    private static SceneObject Moved(SceneObject piece, Vector2 offset)
    {
        piece.Rect.AnchoredPosition = new(offset.X, -offset.Y);
        return piece;
    }
}

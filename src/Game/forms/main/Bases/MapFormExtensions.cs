using System.Globalization;

namespace Velmor.Brennick;

/// <summary>What the main screen and the forms over the map do again and again.</summary>
internal static class MapFormExtensions
{
    private static readonly Color CostNormalColor = Color.Hex(0x323232);
    internal static readonly Color CostOverColor = Color.Hex(0xFF1900);

    /// <summary>The tweens "In" and "Out" of a panel that must have both.</summary>
    public static (TweenPlayer In, TweenPlayer Out) InAndOut(this SceneObject panel) =>
        (panel.FindTween("In"), panel.FindTween("Out")) is ({ } coming, { } going)
            ? (coming, going)
            : throw new InvalidOperationException($"{panel.Path} lacks the tween \"In\" or \"Out\".");

    public static void ShowNumber(this Text text, int number) => text.Value = number.ToString(CultureInfo.InvariantCulture);

    public static void ShowShare(this Text text, int part, int whole) => text.Value = FormattableString.Invariant($"{part}/{whole}");

    /// <summary>Shows a price, in red while the wallet would refuse it.</summary>
    public static void ShowCoinCost(this Text text, int cost)
    {
        text.ShowNumber(cost);
        text.Color = RoleInfo.Instance.CanSpendCoin(cost) ? CostNormalColor : CostOverColor;
    }

    /// <summary>Shows a sprite when it has loaded.</summary>
    public static void ShowSprite(this Image image, string name, string folder = "UI") =>
        GameInstance.Resource.LoadSpriteFromFolder(folder, name, (_, sprite, _) => image.Texture = sprite);

    /// <summary>Counts the current main task as done, if it is an open one of a kind that a single deed fulfils.</summary>
    public static void ReachIfCurrent(this DRMainTask.TaskType kind)
    {
        if (!GameController.Instance.CheckCurrentTaskType(kind, out DRMainTask? task))
            return;

        GameInstance.Setting.SetCurrentTaskProgress(task.Id, 1);
        GameController.Instance.TryChangeMainTaskStatus(task, RoleTaskInfo.Reached);
    }
}

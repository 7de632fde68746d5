namespace Velmor;

public static class ButtonExtensions
{
    /// <summary>Makes the click sound and then an action the button's only listener.</summary>
    public static void OnTap(this Button button, Action action) => button.SetListener(() =>
    {
        GameInstance.Sound.PlaySound(Constant.Sound.ButtonTap);
        action();
    });
}

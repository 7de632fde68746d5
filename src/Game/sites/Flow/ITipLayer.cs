namespace Velmor.Brennick;

/// <summary>The form that shows pop-up tips and flying pictures. Once it is open, further requests go straight to it.</summary>
public interface ITipLayer
{
    void ShowTopUpTips(Vector3 pos, string msg, bool posUp);

    void HideTopUpTips();

    void ShowFlyImg(Vector3 pos, Vector3 end, Texture? sprite, bool uniq);
}

namespace Velmor.Brennick;

/// <summary>What the sites and the game flow ask of the main screen.</summary>
public interface IHud
{
    /// <summary>The current main task, in the words that the player sees.</summary>
    string TaskDescription { get; }

    void RefreshMainTask();

    void ShowMainTaskGuide(SceneObject parent);

    void HideMainTaskGuide();

    void UpdateCollectionTips(bool show, bool check);

    void PlayResCoinImageEffect(Vector3 start, bool ad);

    void PlayResDiamondImageEffect(Vector3 start, bool ad);

    void PlayResMaterialImageEffect(Vector3 start, bool ad);

    void PlayResEnergyImageEffect(Vector3 start, bool ad);

    void PlayResStarImageEffect(Vector3 start);
}

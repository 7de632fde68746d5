namespace Velmor.Brennick;

public static partial class StructDefine
{
    /// <summary>A site's form as its rows see it.</summary>
    public interface IBuildingContainer
    {
        SceneObject CachedTransform { get; }

        /// <summary>The task that sent the player here, if one did.</summary>
        DRMainTask? MainTask { get; }

        BuildingBase Building { get; }

        /// <summary>Whether a row that can fulfil that task should point the hand at its button.</summary>
        bool CheckIfShowTaskGuide();

        /// <summary>
        /// Called before a purchase. When that is the task's last step, the hand goes for the rest of this opening.
        /// </summary>
        bool CheckIfMainTaskWillBeFinished();

        /// <summary>Flies experience to the site's bar.</summary>
        void PlayEffectDevelop(Vector3 start);

        void PlayEffectHappiness(Vector3 start);

        void CloseWithAnimation();

        void RefreshPanelTop();

        void RefreshPanelBottom();
    }

    public interface ITradeStationContainer : IBuildingContainer
    {
        void RefreshCapacity();
    }
}

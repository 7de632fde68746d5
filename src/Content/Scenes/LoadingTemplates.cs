namespace Velmor.Brennick.Content;

/// <summary>What shows before the game is ready.</summary>
internal static class LoadingTemplates
{
    private const int AboveEverything = 30000;

    public static SceneObject Screen()
    {
        var screen = new LoadingScreen { m_ProgressBar = new Panel(), m_TxtProgress = new Text() };
        screen.m_PanelProgress = new SceneObject("Progress").With(screen.m_ProgressBar).With(screen.m_TxtProgress);
        return Cover("LoadingScreen").With(screen).With(screen.m_PanelProgress);
    }

    public static UpdateResourceForm UpdateForm()
    {
        var form = new UpdateResourceForm { m_DescriptionText = new Text(), m_ProgressSlider = new Slider() };
        Cover("UpdateResourceForm").With(form).With(form.m_DescriptionText).With(form.m_ProgressSlider);
        return form;
    }

    private static SceneObject Cover(string name) => new SceneObject(name)
        .With(new Canvas { Space = CanvasSpace.Screen, SortingOrder = AboveEverything })
        .With(new Panel { Color = Color.Hex(0x4DB8E0), BlocksPointer = true });
}

/*
 * Shows the progress of a resource update on a slider, with a description beside it.
 */
namespace Velmor;

public sealed class UpdateResourceForm : Component
{
    internal Text m_DescriptionText = null!;
    internal Slider m_ProgressSlider = null!;

    public void SetProgress(float progress, string description) =>
        (m_ProgressSlider.Value, m_DescriptionText.Value) = (progress, description);
}

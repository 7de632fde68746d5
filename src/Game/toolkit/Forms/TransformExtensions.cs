namespace Velmor;

/// <summary>Small moves on scene objects and their rectangles.</summary>
public static class TransformExtensions
{
    extension(SceneObject transform)
    {
        public void SetAnchorPositionX(float newValue) =>
            transform.Rect.AnchoredPosition = transform.Rect.AnchoredPosition with { X = newValue };

        public void SetAnchorPositionY(float newValue) =>
            transform.Rect.AnchoredPosition = transform.Rect.AnchoredPosition with { Y = newValue };

        public void AddAnchorPositionX(float deltaValue) => transform.Rect.AnchoredPosition += new Vector2(deltaValue, 0f);

        public void AddAnchorPositionY(float deltaValue) => transform.Rect.AnchoredPosition += new Vector2(0f, deltaValue);

        public void SetWidth(float value) => transform.Rect.SizeDelta = transform.Rect.SizeDelta with { X = value };

        public void AddWidth(float value) => transform.Rect.SizeDelta += new Vector2(value, 0f);

        /// <summary>A copy under a parent, or else beside the original.</summary>
        public SceneObject CloneSelf(SceneObject? newParent = null, string? name = null)
        {
            SceneObject copy = transform.Clone(newParent ?? transform.Parent);
            copy.Name = name ?? transform.Name;
            return copy;
        }

        /// <summary>Destroys, at the end of the frame, every child but those named.</summary>
        public void DestroyChildren(params ReadOnlySpan<string> ignoreArr)
        {
            foreach (SceneObject child in transform.Children)
            {
                if (!ignoreArr.Contains(child.Name))
                    child.Destroy();
            }
        }

        /// <summary>A child of a name comes before anything deeper.</summary>
        public SceneObject? FindChildRecursively(string name)
        {
            SceneObject? found = transform.Find(name);
            for (int i = 0; found == null && i < transform.Children.Count; i++)
                found = transform.Children[i].FindChildRecursively(name);

            return found;
        }
    }
}

namespace Velmor;

/// <summary>A small stage apart from the map, on which a form shows a model: in a texture, or over the whole screen.</summary>
public sealed partial class ModelShowComponent : Service
{
    public const string ModelRenderTexture = "ModelRenderTexture";

    internal Camera? m_ShowCamera;
    internal SceneObject? m_ModelRoot;
    internal Canvas? m_UIRoot;
    internal Int2 m_RenderTextureSize = new(512, 512);

    private RenderTarget? m_ModelTexture;

    [Flags]
    public enum ClearType
    {
        none = 0,
        model = 1,
        ui = 2,
        all = model | ui,
    }

    public bool Showing { get; private set; }

    public SceneObject? ModelRoot => m_ModelRoot;

    public SceneObject? UIRoot => m_UIRoot?.Owner;

    private SceneObject Stage => Owner.Children[0];

    /// <summary>The texture comes at once; the model appears in it when its asset has loaded.</summary>
    public RenderTarget? ShowWithTexture(string modelAssetName, Vector3 offset, Vector3 scale, Quaternion rot, ClearType clearType)
    {
        if (m_ShowCamera == null)
            return null;

        m_ShowCamera.Target = m_ModelTexture ??= new(m_RenderTextureSize) { Name = ModelRenderTexture };
        Open(clearType);
        CreateModel(modelAssetName, offset, scale, rot);
        return m_ModelTexture;
    }

    /// <summary>Shows a model over the screen, with an overlay in place of the forms.</summary>
    public void Show(string modelAssetName, string? uiAssetName, Vector3 offset, Vector3 scale, Quaternion rot, ClearType clearType)
    {
        if (m_ShowCamera == null)
            return;

        GameInstance.UI.HideAll(true);
        Open(clearType);
        CreateModel(modelAssetName, offset, scale, rot);
        CreateUI(uiAssetName);
    }

    public void Hide(ClearType clearType)
    {
        if (m_ShowCamera == null)
            return;

        Stage.Active = Showing = false;
        if (m_ModelTexture != null)
            m_ShowCamera.Target = m_ModelTexture = null;
        else
            GameInstance.UI.HideAll(false);

        Clear(clearType);
    }

    public void Clear(ClearType type)
    {
        if (type.HasFlag(ClearType.model))
        {
            m_ModelAssetDic.Clear();
            DestroyChildren(ModelRoot);
        }

        if (type.HasFlag(ClearType.ui))
            DestroyChildren(UIRoot);
    }

    protected override void OnFirstFrame() => Stage.Active = Showing;

    private static void DestroyChildren(SceneObject? parent)
    {
        while (parent?.Children is [.., var last])
            last.DestroyNow();
    }

    private void Open(ClearType clearType)
    {
        Stage.Active = Showing = true;
        Clear(clearType);
    }
}

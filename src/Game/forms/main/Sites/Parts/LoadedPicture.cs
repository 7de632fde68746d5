namespace Velmor.Brennick;

/// <summary>Shows a sprite by name in the image beside it, and never the one that was asked for before.</summary>
public sealed class LoadedPicture : Component
{
    private string? m_Wanted;

    public Texture? Texture
    {
        get => Owner.Require<Image>().Texture;
        private set => Owner.Require<Image>().Texture = value;
    }

    public void Show(string folder, string name)
    {
        string path = AssetUtility.GetSpriteAsset(folder, name);
        if (path == m_Wanted)
            return;

        (m_Wanted, Texture) = (path, null);
        GameInstance.Resource.LoadSprite(path, (loaded, sprite, _) =>
        {
            if (loaded == m_Wanted && !IsDestroyed)
                Texture = sprite;
        });
    }
}

namespace Velmor.Brennick.Content;

/// <summary>Sprites by name, and the few that the kit itself is drawn with.</summary>
public static class Icons
{
    public static Sprite Close => Ui("kit_close");

    public static Sprite Check => Ui("kit_check");

    public static Sprite Plus => Ui("kit_plus");

    /// <summary>Points right.</summary>
    public static Sprite Arrow => Ui("kit_arrow");

    public static Sprite Lock => Ui("kit_lock");

    public static Sprite Video => Ui("kit_video");

    public static Sprite Star => Ui("U_Icon_Star");

    public static Sprite EmptyStar => Ui("U_Icon_StarBG");

    public static Sprite Music => Ui("kit_music");

    public static Sprite Sound => Ui("kit_sound");

    public static Sprite Info => Ui("kit_info");

    /// <summary>A white ring, to be tinted and filled.</summary>
    public static Sprite Ring => Ui("kit_ring");

    /// <summary>White rays that fade outward, to turn behind a reward.</summary>
    public static Sprite Rays => Ui("kit_rays");

    /// <summary>The sprite of <c>content/sprites/UI/name.svg</c>.</summary>
    public static Sprite Ui(string name) => From("UI", name);

    public static Sprite From(string folder, string name) => Sprite.At($"Assets/Game/Textures/Sprites/{folder}/{name}.png");
}

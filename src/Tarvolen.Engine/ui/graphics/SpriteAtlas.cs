namespace Tarvolen.Engine;

/// <summary>Sprites that share one texture, which may arrive after they have been put to use.</summary>
public sealed class SpriteAtlas(params Sprite[] sprites)
{
    public static event Action<SpriteAtlas>? Registered;

    public bool CanBind(Sprite? sprite) => Array.IndexOf(sprites, sprite) >= 0;

    /// <summary>Gives the sprites their texture and announces it.</summary>
    public void Register(Texture texture)
    {
        foreach (Sprite sprite in sprites)
            sprite.Texture = texture;
        Log.Guard(Registered, this);
    }
}

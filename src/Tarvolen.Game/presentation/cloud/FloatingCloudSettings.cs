/*
 * Collects the name, icon template, sounds and radius from which FloatingCloud.RegisterCase makes
 * a kind. The setters return the same object so that calls can be chained, and they must come
 * before registration.
 */
namespace Tarvolen;

/// <summary>Describes a kind of <see cref="FloatingCloud"/>.</summary>
public sealed class FloatingCloudSettings(string name, Template prefab)
{
    public const float DEFAULT_RADIUS = 200;

    /// <summary>A cloud of plain icons.</summary>
    public FloatingCloudSettings(string name, Sprite? sprite, Vector2 size)
        : this(name, new Template(name, () => UIRect.Create(name, null, size).Entity.Add(new Image { Sprite = sprite }).Entity)) => Sprite = sprite;

    public string Name => name;

    public Template Prefab => prefab;

    /// <summary>
    /// Set only by the constructor that takes a sprite; with a ready prefab it stays null.
    /// </summary>
    public Sprite? Sprite { get; }

    /// <summary>
    /// How far from the source icons may scatter; SetRadius replaces the default.
    /// </summary>
    public float CloudRadius { get; private set; } = DEFAULT_RADIUS;

    public AudioClip? AppearAudioClip { get; private set; }

    public AudioClip? CollectAudioClip { get; private set; }

    public FloatingCloudSettings SetAudio(AudioClip? appearAudioClip, AudioClip? collectAudioClip)
    {
        (AppearAudioClip, CollectAudioClip) = (appearAudioClip, collectAudioClip);
        return this;
    }

    public FloatingCloudSettings SetRadius(float cloudRadius)
    {
        CloudRadius = cloudRadius;
        return this;
    }
}

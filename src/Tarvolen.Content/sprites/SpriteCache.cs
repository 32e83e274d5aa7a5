using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tarvolen.Content;

/// <summary>Paints each of a class's sprites when it is first asked for, from any thread, and keeps it.</summary>
internal sealed class SpriteCache
{
    private readonly ConcurrentDictionary<string, Lazy<Sprite>> sprites = [];

    public Sprite Get(Func<Sprite> paint, [CallerMemberName] string name = "") =>
        sprites.GetOrAdd(name, static (key, paint) => new Lazy<Sprite>(() =>
        {
            FirstUse.Note($"the sprite {key}");
            Sprite sprite = paint();
            if (sprite.Texture is { } texture)
                DeviceUploads.Add(texture);
            return sprite;
        }), paint).Value;
}

namespace Tarvolen;

/// <summary>A root object that <see cref="Serializer"/> can keep in a file. It decodes itself, so a file never chooses a type.</summary>
public interface IStoredGraph<TSelf> where TSelf : IStoredGraph<TSelf>
{
    static abstract TSelf Decode(Stream stream);

    void Encode(Stream stream);
}

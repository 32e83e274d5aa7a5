/*
 * Closes the generic base over one value type per sealed class, so that SaveJson.Prepare, which
 * skips abstract types, can create and write each kind.
 */
namespace Tarvolen;

/// <summary>A save record of one value.</summary>
public abstract class SimpleSave<T> : ISaveObject
{
    internal T value = default!;

    public T Value
    {
        get => value;
        set => this.value = value;
    }

    public void Flush() { }
}

public sealed class SimpleBoolSave : SimpleSave<bool>;

public sealed class SimpleIntSave : SimpleSave<int>;

public sealed class SimpleLongSave : SimpleSave<long>;

public sealed class SimpleFloatSave : SimpleSave<float>;

public sealed class SimpleStringSave : SimpleSave<string?>;

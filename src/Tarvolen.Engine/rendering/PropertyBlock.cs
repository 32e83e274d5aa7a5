namespace Tarvolen.Engine;

/// <summary>Values by <see cref="ShaderProperty"/> identifier. One that was never set reads as zero.</summary>
public class PropertyBlock
{
    private readonly List<(int Id, Vector4 Value)> values = [];

    public void SetColor(int id, Color color) => SetVector(id, color.ToVector4());

    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value));

    public void SetVector(int id, Vector4 value)
    {
        int index = IndexOf(id);
        if (index < 0)
            values.Add((id, value));
        else
            values[index] = (id, value);
    }

    public Color GetColor(int id) => Color.From(GetVector(id));

    public float GetFloat(int id) => GetVector(id).X;

    public Vector4 GetVector(int id) => Find(id) ?? Vector4.Zero;

    /// <summary>The value, or null when it was never set.</summary>
    public Vector4? Find(int id) => IndexOf(id) is >= 0 and var index ? values[index].Value : null;

    /// <summary>Makes this hold exactly the values of another block.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        values.Clear();
        values.AddRange(other.values);
    }

    private int IndexOf(int id)
    {
        int index = values.Count - 1;
        while (index >= 0 && values[index].Id != id)
            index--;
        return index;
    }
}

namespace Brickvolley.Engine.Graphics;

/// <summary>Shader values by name. A value that was never set reads as 0, or as transparent black.</summary>
public class PropertyBlock
{
    // A handful at most, so a search beats a dictionary. A float is kept in the first channel.
    readonly List<(string Name, Color Value)> values = [];

    public bool Has(string name) => IndexOf(name) >= 0;

    public float GetFloat(string name) => GetColor(name).R;

    public Color GetColor(string name) => IndexOf(name) is var index and >= 0 ? values[index].Value : Color.Clear;

    public void Set(string name, float value) => Set(name, new Color(value, 0, 0, 0));

    public void Set(string name, Color value)
    {
        if (IndexOf(name) is var index and >= 0)
            values[index] = (name, value);
        else
            values.Add((name, value));
    }

    public void CopyFrom(PropertyBlock source)
    {
        if (source == this)
            return;

        values.Clear();
        values.AddRange(source.values);
    }

    int IndexOf(string name)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (values[i].Name == name)
                return i;
        }

        return -1;
    }
}

namespace Brickvolley.Engine.Scenes;

/// <summary>A set of named layers. An object lies on one; a physics query asks for any number, joined with |.</summary>
public readonly record struct Layers(uint Bits)
{
    static readonly List<string> Names = ["Default"];

    public static readonly Layers Default = new(1);
    public static readonly Layers All = new(uint.MaxValue);

    public static Layers Named(string name)
    {
        if (!Names.Contains(name))
        {
            if (Names.Count == 32)
                throw new InvalidOperationException($"No room for the layer \"{name}\": there can be 32.");
            Names.Add(name);
        }

        return new Layers(1u << Names.IndexOf(name));
    }

    public static Layers operator |(Layers a, Layers b) => new(a.Bits | b.Bits);

    public bool Includes(Layers layer) => (Bits & layer.Bits) != 0;
}

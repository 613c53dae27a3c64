namespace Brickvolley.Board;

/// <summary>Shows short-lived texts over points of the board.</summary>
public sealed class FloatingTextManager : Component
{
    public const string ScoringText = "ScoringText";
    public const string BonusBallText = "BonusBallText";
    public const string DamageXText = "DamageXText";

    public Canvas canvas = null!;

    /// <summary>A template's name is its kind. Its instances deactivate themselves.</summary>
    public Template[] floatingTextTemplates = [];

    readonly Dictionary<string, Pool> objectPools = [];

    public static FloatingTextManager Instance { get; private set; } = null!;

    /// <param name="text">Without one, it shows its template's.</param>
    public SceneObject ShowFloatingText(Vector3 worldPos, string kind, string? text = null)
    {
        var shown = objectPools[kind].Take(CoordUtil.WorldToCanvasWorldPosition(worldPos, canvas, Camera.Main!));
        shown.Require<Text>().Content = text ?? shown.Source!.Sample.Require<Text>().Content;
        return shown;
    }

    public void HideAll()
    {
        foreach (var pool in objectPools.Values)
            pool.ReturnAll();
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            Log.Error("Detected 2 FloatingTextManager.");
        else
            Instance = this;

        // Under this object rather than at the end of the canvas, where the texts would cover the dialogs.
        foreach (var template in floatingTextTemplates)
        {
            objectPools[template.Name] = new Pool(template, template.Name);
            objectPools[template.Name].Holder.SetParent(Owner);
        }
    }
}

namespace Brickvolley.Engine.Ui;

/// <summary>A control that shows one of several options, and opens a list to pick another.</summary>
public class Dropdown : Control
{
    SceneObject? list;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public EngineEvent<int> Changed { get; } = new();

    public List<string> Options { get; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Text? Label { get; set; }

    /// <summary>One line of the open list: a <see cref="Button"/> with a <see cref="Text"/> on or under it.</summary>
    public Template Item { get; set; } = new(() => Create("Option", 300, 60).With(new Button(), new Text()));

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            if (field == value)
                return;

            field = value;
            ShowChoice();
            Changed.Raise(value);
        }
    }

    internal override void Use()
    {
        if (Owner.GetAbove<Canvas>() is not { } canvas)
            return;

        // Last on the canvas, so that it covers everything; a click beside the options closes it.
        list = new SceneObject("Options", new RectTransform { Size = canvas.Rect.Size })
            .With(new Modal(), new PointerEvents { Clicked = Close });
        var own = Rect.ScreenArea;
        var top = canvas.FromScreen(new Vector2(own.Center.X, own.Y));
        var height = Item.Sample.Rect.Size.Y;
        top.Y = Math.Max(top.Y, canvas.Rect.Area.Y + Options.Count * height);
        for (var i = 0; i < Options.Count; i++)
            list.With(BuildItem(i, top - new Vector2(0, (i + 0.5f) * height)));

        var byKeyboard = ShowsFocus;
        list.SetParent(canvas.Owner);
        if (byKeyboard && Options.Count > 0)
            list.Children[Value].Require<Button>().Focus();
    }

    protected override void OnEnable() => ShowChoice();

    protected override void OnDisable()
    {
        Close();
        base.OnDisable();
    }

    SceneObject BuildItem(int index, Vector2 position)
    {
        var item = Item.Build();
        item.Name = Options[index];
        item.Rect.AnchoredPosition = position;
        item.SelfAndDescendants().Select(each => each.Get<Text>()).First(text => text != null)!.Content = item.Name;
        item.Require<Button>().Clicked.Add(() =>
        {
            Runtime.Ui.SetFocus(this, Runtime.Ui.IsFocusShown);
            Close();
            Value = index;
        });
        return item;
    }

    void Close()
    {
        list?.Inactive().Destroy();
        list = null;
    }

    void ShowChoice() => Label?.Content = Options.ElementAtOrDefault(Value) ?? "";
}

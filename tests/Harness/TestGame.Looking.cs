using SkiaSharp;

namespace Hatchvale.Harness;

// What a player can see. A name may be a path, such as "ShopPopup/close": each step is found anywhere beneath the one before.
public sealed partial class TestGame
{
    /// <summary>Every visible text, without its markup.</summary>
    public IReadOnlyList<string> Texts => [.. TextsUnder(Stage.Root)];

    public bool Shows(string text) => Texts.Any(each => each.Contains(text, StringComparison.Ordinal));

    public bool ShowsKey(string key, params object?[] arguments) =>
        Shows(Markup.Strip(arguments.Length == 0 ? Localization.Get(key) : Localization.Get(key, arguments)));

    /// <summary>The visible texts in and under a node, joined by blanks.</summary>
    public string TextOf(string name) => string.Join(' ', TextsUnder(Find<Node>(name)));

    public bool IsVisible(string name) => Matches(name).Any();

    public bool IsOpen<TPopup>() where TPopup : BasePopup => PopupManagerNol.Instance.Stack.Any(popup => popup is TPopup { IsShowed: true });

    /// <summary>The frontmost visible node of that name.</summary>
    public T Find<T>(string name) where T : Node =>
        Matches(name).OfType<T>().LastOrDefault() ?? throw new GameFaultException($"No {typeof(T).Name} \"{name}\" is visible in \"{Scene}\".");

    public IEnumerable<T> All<T>() where T : Node => Visible(Stage.Root).OfType<T>();

    /// <summary>The window as a player sees it now, in its own pixels.</summary>
    public SKBitmap TakePicture()
    {
        var pixels = Vector2.Round(Stage.Size * Stage.PixelScale);
        var picture = new SKBitmap((int)pixels.X, (int)pixels.Y);
        using var canvas = new SKCanvas(picture);
        Stage.LayOut();
        Stage.Draw(canvas);
        Log.ThrowOnFault();
        return picture;
    }

    public TestGame SavePicture(string path)
    {
        using var picture = TakePicture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, png.ToArray());
        return this;
    }

    private static IEnumerable<Node> Matches(string name) => name.Split('/').Aggregate(
        Enumerable.Repeat(Stage.Root, 1),
        (parents, step) => parents.SelectMany(parent => Visible(parent).Skip(1)).Where(node => node.Name == step));

    private static List<Node> Visible(Node root)
    {
        List<Node> found = [];
        Collect(root);
        return found;

        void Collect(Node node)
        {
            // A curtain blocks from the moment it is put up, before it has faded in.
            if (!node.Active || node.Opacity <= 0 && !node.BlocksInput)
                return;
            found.Add(node);
            foreach (var child in node.Children)
                Collect(child);
        }
    }

    private static IEnumerable<string> TextsUnder(Node root) => Visible(root)
        .Select(node => node switch { Label label => Markup.Strip(label.Text), TextField field => field.ShownText, _ => "" })
        .Where(text => text.Length > 0);
}

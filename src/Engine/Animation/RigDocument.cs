/*
 * Loads a rig's SVG, dresses it in a skin by editing the tree in place, then walks it once to
 * collect bones, anchors and runs of artwork. Dressing must come before walking, because the walk
 * leaves out artwork that the skin hides. Layers later turns each run into an SVG that can be
 * parsed alone, copying in the definitions it refers to.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Hatchvale.Engine.Animation;

/// <summary>Reads a rig's SVG in one skin, and cuts it into the layers that its bones carry.</summary>
internal sealed partial class RigDocument
{
    private const string DefaultOnly = "DF";

    private static readonly HashSet<string> Undrawn = ["defs", "metadata", "title", "desc", "clipPath", "linearGradient", "radialGradient"];

    /// <summary>
    /// In drawing order. The elements of one run share a parent, and so a bone.
    /// </summary>
    private readonly List<(int Bone, List<XElement> Elements)> runs = [];

    public RigDocument(string name, string skin = Rig.DefaultSkin)
    {
        Root = XElement.Load(Art.PathOf(name));
        Bounds = SvgReader.ViewBox((string?)Root.Attribute("viewBox"));
        Wear(skin);
        Walk(Root, bone: 0);
    }

    public XElement Root { get; }

    public Rect Bounds { get; }

    /// <summary>
    /// A parent stands before its children, which Skeleton needs to build its matrices in one pass.
    /// </summary>
    public List<Bone> Bones { get; } = [new Bone("root", -1, Vector2.Zero)];

    public List<(string Name, int Bone, Vector2 Point)> Anchors { get; } = [];

    public IEnumerable<string> SkinNames => SkinElements.Select(skin => (string?)skin.Attribute("name") ?? "");

    private IEnumerable<XElement> SkinElements => Root.Descendants().Where(element => element.Name.LocalName == "skin");

    /// <summary>One SVG for each stretch of artwork between two bones, back to front.</summary>
    public IEnumerable<(int Bone, XElement Svg)> Layers()
    {
        // The first element with an id wins; without DistinctBy a repeated id would throw.
        var byId = Root.Descendants().Where(element => IdOf(element) is not null).DistinctBy(IdOf).ToDictionary(element => IdOf(element) ?? "");
        foreach (var (bone, elements) in runs)
        {
            // The layer keeps the groups around it for the paint that they hand down.
            object content = elements;
            // Runs from the innermost group outwards, wrapping the content each time. The root is
            // skipped because it is rebuilt below. Elements that already have a parent are copied
            // when added, so the document stays whole.
            foreach (var group in elements[0].Ancestors().SkipLast(1))
                content = new XElement(group.Name, group.Attributes(), content);
            yield return (bone, new XElement(
                Root.Name, Root.Attributes(), new XElement(Root.Name.Namespace + "defs", Borrowed(elements, byId)), content));
        }
    }

    /// <summary>Whatever the elements refer to, directly or not, that lies outside them.</summary>
    private static List<XElement> Borrowed(List<XElement> elements, Dictionary<string, XElement> byId)
    {
        List<XElement> all = [.. elements];
        // The list grows during the loop, so references are followed through what was just added:
        // a path filled with url(#a), where a refers to #b, brings in both.
        for (var i = 0; i < all.Count; i++)
        {
            var references = all[i].DescendantsAndSelf().Attributes().Select(attribute => Reference().Match(attribute.Value).Groups[1].Value);
            foreach (var target in references.Select(byId.GetValueOrDefault).OfType<XElement>())
            {
                // A target already inside the list is not added again, which also ends circular
                // references.
                if (!target.AncestorsAndSelf().Any(all.Contains))
                    all.Add(target);
            }
        }

        return all[elements.Count..];
    }

    private static string? IdOf(XElement element) => (string?)element.Attribute("id");

    /// <summary>
    /// True for a bone and for a plain group with a bone somewhere inside it.
    /// </summary>
    private static bool IsStructure(XElement element) => element.DescendantsAndSelf().Attributes("data-pivot").Any();

    private void Wear(string skin)
    {
        var worn = skin == Rig.DefaultSkin ? DefaultOnly : skin;
        foreach (var mark in Root.Descendants().Attributes("data-skin").ToList())
        {
            // The mark is a list separated by spaces, so one element can belong to several skins.
            var isWorn = mark.Value.Split(' ').Contains(worn);
            mark.Parent?.SetAttributeValue("display", isWorn ? null : "none");
        }

        // Reads pairs such as "red:blue", the first for a key winning. An attribute changes only
        // if its whole value is the key, and just once, so "a:b b:c" turns a into b, not c.
        var swaps = SkinElements.Where(element => (string?)element.Attribute("name") == skin)
            .SelectMany(element => ((string?)element.Attribute("swap") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(pair => pair.Split(':'))
            .DistinctBy(pair => pair[0])
            .ToDictionary(pair => pair[0], pair => pair[1]);
        foreach (var attribute in Root.DescendantsAndSelf().Attributes())
            attribute.Value = swaps.GetValueOrDefault(attribute.Value, attribute.Value);
    }

    private void Walk(XElement group, int bone)
    {
        foreach (var element in group.Elements().Where(element => !Undrawn.Contains(element.Name.LocalName)))
        {
            if (element.Attribute("data-anchor") is { } anchor)
            {
                Anchors.Add((anchor.Value, bone, new Vector2((float?)element.Attribute("cx") ?? 0, (float?)element.Attribute("cy") ?? 0)));
            }
            else if (SvgReader.Numbers((string?)element.Attribute("data-pivot")) is [var x, var y])
            {
                // Added even if hidden, so hiding artwork does not shift bone indexes. Rig relies
                // on this: it pairs the default skin's bones with another skin's layers.
                Bones.Add(new Bone(IdOf(element) ?? "", bone, new Vector2(x, y)));
                Walk(element, Bones.Count - 1);
            }
            else if (IsStructure(element))
            {
                Walk(element, bone);
            }
            else if (!element.AncestorsAndSelf().Any(each => (string?)each.Attribute("display") == "none"))
            {
                // Artwork after a child bone starts a new run, which keeps the drawing order. Path
                // p, a bone holding q, then path r give three runs, with p and r on the same bone.
                if (runs.Count == 0 || runs[^1].Elements[0].Parent != group)
                    runs.Add((bone, []));
                runs[^1].Elements.Add(element);
            }
        }
    }

    /// <summary>
    /// Matches only when the reference is the whole value: both "#a" and "url(#a)" give "a".
    /// </summary>
    [GeneratedRegex(@"^(?:url\()?#([^)]+)\)?$")]
    private static partial Regex Reference();
}

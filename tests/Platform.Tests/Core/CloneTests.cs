/*
 * Pins down what EngineObject.Instantiate puts into a copied object tree. The first class checks
 * public fields, pose, parent and active state, and uses Awake to see whether fields were filled
 * before callbacks ran. The second reads fields by reflection and compares three components: the
 * original, its copy and a freshly constructed one, which shows whether a value was carried over,
 * remapped into the copied tree or left as constructed. A HeadlessRunner has to exist before the
 * first GameObject in each test.
 */
using Platform.Automation;
using Xunit;

namespace Platform.Tests.Core;

public class CloneTests : WorldTest
{
    private sealed class Holder : Behaviour
    {
        public GameObject? inside;
        public GameObject? outside;
        public Transform? insideTransform;
        public Holder? sibling;
        public List<GameObject> list = new();
        public GameObject[] array = Array.Empty<GameObject>();
        public int number;
        public string text = "";
        /// <summary>
        /// The original sets 99; the copy must show 0, the value of a newly made component.
        /// </summary>
        [NonCloned] public int handle;
        /// <summary>
        /// Tells three cases apart: -1 means Awake hasn't run, 0 that it ran while number was
        /// unset, 7 that it ran on a copy whose fields were already filled.
        /// </summary>
        public int awakeSawNumber = -1;

        protected override void Awake() => awakeSawNumber = number;
    }

    [Fact]
    public void ReferencesInsideTheTreePointAtTheCopy()
    {
        var run = new HeadlessRunner();
        var outsider = new GameObject("outsider");
        var root = new GameObject("car");
        var child = new GameObject("wheel", root.transform);
        // The object is active, so Awake runs here, before number is set, and the original's
        // awakeSawNumber becomes 0. The 7 found on the copy later can thus come only from the
        // copy's own Awake.
        var h = root.AddComponent<Holder>();
        h.inside = child;
        h.outside = outsider;
        h.insideTransform = child.transform;
        h.sibling = h;
        // List and array hold the inside and outside object in opposite order, so remapping has to
        // go by what an element refers to, not by its position.
        h.list.AddRange(new[] { child, outsider });
        h.array = new[] { outsider, child };
        h.number = 7;
        h.text = "Paykan";
        h.handle = 99;

        var copy = EngineObject.Instantiate(root);
        var c = copy.GetComponent<Holder>()!;
        var copyChild = copy.transform.GetChild(0).gameObject;

        Assert.NotSame(root, copy);
        Assert.Equal("car", copy.name);
        Assert.Same(copyChild, c.inside);
        Assert.Same(outsider, c.outside);
        Assert.Same(copyChild.transform, c.insideTransform);
        Assert.Same(c, c.sibling);
        Assert.Equal(new[] { copyChild, outsider }, c.list);
        Assert.NotSame(h.list, c.list);
        Assert.Equal(new[] { outsider, copyChild }, c.array);
        Assert.Equal((7, "Paykan", 0), (c.number, c.text, c.handle));
        // Creation callbacks ran during the call, after the fields were copied.
        Assert.Equal(7, c.awakeSawNumber);
        // Remapping must write to the copy alone; the original still points at its own child.
        Assert.Same(h.inside, child);
        run.Step();
    }

    [Fact]
    public void CopyTakesPoseParentAndActiveState()
    {
        new HeadlessRunner();
        var parent = new GameObject("parent");
        // The offset parent tells world from local pose: if Instantiate took its position as
        // local, the copy would stand at (101, 2, 3) instead of (1, 2, 3).
        parent.transform.position = new System.Numerics.Vector3(100, 0, 0);
        var template = new GameObject("template");
        // Deactivated before the component is added, so the template's Awake doesn't run and
        // awakeSawNumber stays -1 to the end.
        template.SetActive(false);
        var h = template.AddComponent<Holder>();
        var copy = EngineObject.Instantiate(template, new System.Numerics.Vector3(1, 2, 3), System.Numerics.Quaternion.Identity, parent.transform);
        Assert.False(copy.activeSelf);
        Assert.Same(parent.transform, copy.transform.parent);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), copy.transform.position);
        // The copy inherits the inactive state, so it sleeps even under an active parent;
        // SetActive(true) then wakes it, and Awake records number's default 0.
        Assert.Equal(-1, copy.GetComponent<Holder>()!.awakeSawNumber);
        copy.SetActive(true);
        Assert.Equal(0, copy.GetComponent<Holder>()!.awakeSawNumber);
        Assert.Equal(-1, h.awakeSawNumber);
    }
}

/// <summary>What a copy's private fields hold: its own state, never the original's.</summary>
#pragma warning disable CS0414 // the fields are read by reflection
public class ClonePrivateFieldTests : WorldTest
{
    /// <summary>
    /// SameValue: equal to the original's. TheCopysOwn: a different object, with references into
    /// the tree pointing at the copy's. ConstructedValue: what the field holds in a component that
    /// was never filled.
    /// </summary>
    public enum Expect { SameValue, TheCopysOwn, ConstructedValue }

    private sealed class Holder : Behaviour
    {
        private GameObject? _child;
        private GameObject? _outsider;
        private Transform? _parentAbove;
        private List<GameObject> _list = new();
        private GameObject[] _array = Array.Empty<GameObject>();
        /// <summary>
        /// The "fresh" entry makes the constructed dictionary recognisable: a copy with an empty
        /// one, or with the original's "hits", fails.
        /// </summary>
        private Dictionary<string, int> _counts = new() { ["fresh"] = 0 };
        private HashSet<GameObject> _seen = new();
        private Action? _done;
        private int _number;
        private string _text = "";
        private Color _tint;
        private global::Platform.Rendering.Material? _material;
        public GameObject? Outsider { get; set; }
        public GameObject? publicOutsider;

        /// <summary>
        /// Gives each field a value other than its initial one. Without that, a field that was
        /// skipped and a field that was copied would look alike.
        /// </summary>
        public void Fill(GameObject child, GameObject outsider, Transform parentAbove)
        {
            _child = child;
            _outsider = outsider;
            _parentAbove = parentAbove;
            _list = new List<GameObject> { child, outsider };
            _array = new[] { child };
            _counts = new Dictionary<string, int> { ["hits"] = 3 };
            _seen = new HashSet<GameObject> { outsider };
            _done = () => { };
            _number = 7;
            _text = "Paykan";
            _tint = Color.red;
            _material = global::Platform.Rendering.Materials.Lit("Paint", Color.red);
            Outsider = outsider;
            publicOutsider = outsider;
        }
    }

    /// <summary>
    /// Fields are named by string, so renaming one in Holder breaks its row at run time, not at
    /// compile time: GetField returns null and GetValue then throws.
    /// </summary>
    public static TheoryData<string, Expect> Cases() => new()
    {
        { "_child", Expect.TheCopysOwn },              // inside the tree: the copy's child
        { "_outsider", Expect.ConstructedValue },      // outside: a cache the copy fills again
        { "_parentAbove", Expect.ConstructedValue },   // the original's parent, above the copied tree
        { "_list", Expect.TheCopysOwn },               // a list of its own, inside references remapped
        { "_array", Expect.TheCopysOwn },
        { "_counts", Expect.ConstructedValue },        // never the original's dictionary
        { "_seen", Expect.ConstructedValue },
        { "_done", Expect.ConstructedValue },          // a callback bound to the original
        { "_number", Expect.SameValue },
        { "_text", Expect.SameValue },
        { "_tint", Expect.SameValue },
        { "_material", Expect.SameValue },             // assets are shared
        { "<Outsider>k__BackingField", Expect.SameValue }, // behind a public property: a scene value
        { "publicOutsider", Expect.SameValue },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void APrivateFieldOfTheCopyHolds(string field, Expect expect)
    {
        new HeadlessRunner();
        var outsider = new GameObject("outsider");
        var parent = new GameObject("parent");
        var root = new GameObject("car", parent.transform);
        var child = new GameObject("wheel", root.transform);
        var original = root.AddComponent<Holder>();
        original.Fill(child, outsider, parent.transform);

        var copy = EngineObject.Instantiate(root).GetComponent<Holder>()!;
        // The baseline for ConstructedValue: a component that never went through Fill or
        // Instantiate.
        var fresh = new GameObject("fresh").AddComponent<Holder>();
        // Both NonPublic and Public are needed, since publicOutsider sits in the same table as the
        // private fields.
        var info = typeof(Holder).GetField(field, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public)!;
        object? Of(Holder h) => info.GetValue(h);

        switch (expect)
        {
            case Expect.SameValue:
                // Equal, not Same: GetValue boxes _number and _tint anew at each call, so identity
                // would fail even for equal values.
                Assert.Equal(Of(original), Of(copy));
                break;
            case Expect.ConstructedValue:
                // Two checks, because either alone is too weak: the value must not be the
                // original's object, and it must match the baseline by content, as with _counts
                // holding fresh = 0 and not hits = 3.
                Assert.NotSame(Of(original), Of(copy));
                Assert.Equal(Of(fresh), Of(copy));
                break;
            case Expect.TheCopysOwn:
                var copyChild = copy.transform.GetChild(0).gameObject;
                Assert.NotSame(Of(original), Of(copy));
                // The original's type picks the expectation: _child becomes the copied wheel,
                // _list keeps the outsider beside the copied wheel, and _array falls to the last
                // arm. The cast to object gives the arms a common type.
                var expected = Of(original) switch
                {
                    GameObject => (object)copyChild,
                    List<GameObject> => new List<GameObject> { copyChild, outsider },
                    _ => new[] { copyChild },
                };
                Assert.Equal(expected, Of(copy));
                break;
        }
    }
}
#pragma warning restore CS0414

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
        [NonCloned] public int handle;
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
        var h = root.AddComponent<Holder>();
        h.inside = child;
        h.outside = outsider;
        h.insideTransform = child.transform;
        h.sibling = h;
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
        Assert.Same(h.inside, child);
        run.Step();
    }

    [Fact]
    public void CopyTakesPoseParentAndActiveState()
    {
        new HeadlessRunner();
        var parent = new GameObject("parent");
        parent.transform.position = new System.Numerics.Vector3(100, 0, 0);
        var template = new GameObject("template");
        template.SetActive(false);
        var h = template.AddComponent<Holder>();
        var copy = EngineObject.Instantiate(template, new System.Numerics.Vector3(1, 2, 3), System.Numerics.Quaternion.Identity, parent.transform);
        Assert.False(copy.activeSelf);
        Assert.Same(parent.transform, copy.transform.parent);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), copy.transform.position);
        Assert.Equal(-1, copy.GetComponent<Holder>()!.awakeSawNumber);
        copy.SetActive(true);
        Assert.Equal(0, copy.GetComponent<Holder>()!.awakeSawNumber);
        Assert.Equal(-1, h.awakeSawNumber);
    }
}

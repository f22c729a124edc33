/*
 * Checks how a Material stores its values: by name, with defaults from its shader, and kept when
 * the shader changes. A renderer's material is its own copy, while sharedMaterial stays common to
 * the renderers it was given to. The copy test starts a HeadlessRunner and builds its objects
 * through Renderer; the others work on a bare Material.
 */
using Platform.Automation;
using Platform.Rendering;
using Platform.UI;
using Xunit;

namespace Platform.Tests.Rendering;

public class MaterialTests : WorldTest
{
    private static MeshRenderer Renderer(string name, Material shared)
    {
        var go = new GameObject(name);
        go.AddComponent<MeshFilter>().sharedMesh = Primitives.Box(1, 1, 1);
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = shared;
        return r;
    }

    [Fact]
    public void RendererMaterialIsItsOwnCopyAlsoForAClone()
    {
        _ = new HeadlessRunner();
        var paint = new Material(Shader.Find("CarPaint")) { color = Color.red };
        var a = Renderer("a", paint);
        var b = Renderer("b", paint);
        // The first read of material gives a its own copy of paint, and later reads return that
        // copy. Green therefore lands in the copy, while paint keeps the shader's white and b
        // still uses paint itself.
        a.material!.SetColor("_ReflectColor", Color.green);
        Assert.Same(a.material, a.material);
        Assert.Equal(Color.white, paint.GetColor("_ReflectColor"));
        Assert.Same(paint, b.sharedMaterial);

        var copy = EngineObject.Instantiate(a.gameObject).GetComponent<MeshRenderer>()!;
        // The clone must start from a's copy, not from paint, so green carries over. Blue then
        // goes to a further copy and leaves a red.
        copy.material!.color = Color.blue;
        Assert.Equal(Color.red, a.material!.color);
        Assert.Equal(Color.green, copy.material.GetColor("_ReflectColor"));
    }

    [Fact]
    public void PropertiesHaveShaderDefaultsAndUnknownNamesAreKept()
    {
        var m = new Material(Shader.Find("CarPaint"));
        Assert.Equal(Color.white, m.GetColor("_1DecalColor"));
        Assert.Null(m.GetTexture("_2Decal"));
        // An unset texture reads as null by name, but the lookup by index falls back on the clear
        // texture.
        Assert.Same(Texture2D.clearTexture, m.TextureAt(m.shader.PropertyIndex("_2Decal")));
        var dirt = ProceduralTextures.Dirt(16);
        m.SetTexture("_2Decal", dirt);
        Assert.Same(dirt, m.GetTexture("_2Decal"));
        m.SetTexture("_2Decal", null);
        Assert.Null(m.GetTexture("_2Decal"));

        // A name the shader lacks is still stored and read back. HasProperty asks the shader, so
        // it stays false, and a name never set reads as 0.
        m.SetFloat("_NotThere", 3f);
        Assert.Equal(3f, m.GetFloat("_NotThere"));
        Assert.False(m.HasProperty("_NotThere"));
        Assert.Equal(0f, m.GetFloat("_Missing"));
    }

    [Fact]
    public void ChangingTheShaderKeepsValuesByName()
    {
        var m = new Material(Shader.Find("Lit")) { color = Color.yellow };
        m.SetFloat("_GlossMapScale", 0.6f);
        m.SetColor("_EmissionColor", Color.red);
        m.shader = Shader.Find("CarPaint");
        Assert.Equal(Color.yellow, m.color);
        Assert.Equal(0.6f, m.GetFloat("_GlossMapScale"));
        Assert.False(m.HasProperty("_EmissionColor"));
        Assert.Throws<ArgumentException>(() => Shader.Find("Nope"));
    }

    [Fact]
    public void MainTextureOffsetMovesOnlyTheMainTexture()
    {
        var m = new Material(Shader.Find("Unlit"));
        m.mainTextureOffset = new System.Numerics.Vector2(0.25f, 0f);
        Assert.Equal(new System.Numerics.Vector4(1, 1, 0.25f, 0), m.MainTextureTransform());
        m.mainTexture = new RenderTexture(8, 8);
        // The vector holds scale in X and Y, offset in Z and W. A render texture is flipped
        // vertically: v becomes 1 - v, hence scale -1 and offset 1, while the 0.25 stays.
        Assert.Equal(new System.Numerics.Vector4(1, -1, 0.25f, 1), m.MainTextureTransform());
    }
}

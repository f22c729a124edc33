using Xunit;

namespace Platform.Tests.Rendering;

/// <summary>A mesh rewritten in place each frame (skid marks, smoke) must be drawn as last written.</summary>
[Collection(TestCollections.Window)]
public class WorldMeshFrameTests : WorldTest
{
    [WindowFact]
    public void AMeshRewrittenEveryFrameIsDrawnAsLastWritten()
    {
        var frame = WindowRun.Screenshot("RewrittenMesh", 12);
        var left = frame.GetPixel(frame.Width / 2 - 200, frame.Height / 2);
        var right = frame.GetPixel(frame.Width / 2 + 200, frame.Height / 2);
        Assert.True(right.Green > 200 && right.Red < 60, $"the rewritten quad should be green on the right, got {right}");
        Assert.True(left.Red < 60, $"the quad's first place on the left should be empty, got {left}");
    }
}

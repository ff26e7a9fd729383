/*
 * Tints its node's material from one colour to another and back by chaining two tweens, the second
 * started when the first ends. With the default lerpSpeed of 0.1, a whole pulse takes about 0.2
 * seconds.
 */
namespace Tavrel.Rendering;

/// <summary>Pulses one colour of its node's material.</summary>
public sealed class MaterialColorLerpHandler : Component
{
    public string shaderProperty = Material.MainColor;

    /// <summary>Seconds for each half of a pulse.</summary>
    public float lerpSpeed = 0.1f;

    public Color baseColor = Color.White;
    public Color blendColor = Color.Cyan;

    private Material currentMaterial = null!;

    public void UpdateColor() => UpdateMaterial(baseColor, blendColor);

    /// <summary>There, and back again.</summary>
    public void UpdateMaterial(Color from, Color to) => Blend(from, to).Then(() => UpdateMaterialReversed(to, from));

    public void UpdateMaterialReversed(Color from, Color to) => Blend(from, to);

    /// <summary>
    /// Fetched once on waking, so the renderer must already be on the node and no pulse may start
    /// earlier.
    /// </summary>
    protected override void OnWake() => currentMaterial = Node.Require<MeshRenderer>().OwnMaterial;

    private Tween Blend(Color from, Color to) =>
        Tweens.Tint(Node, from, to, lerpSpeed, color => currentMaterial.SetColor(shaderProperty, color));
}

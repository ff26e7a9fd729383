namespace Tavrel.Rendering;

/// <summary>Tells full-screen shaders the sun's colour, and its direction, which is that of this node's z.</summary>
public sealed class DirectionalLightShaderPropertyProvider : Component
{
    public const string LIGHT_DIRECTION_PROPERTY = "_MainLightDirection";
    public const string LIGHT_COLOR_PROPERTY = "_MainLightColor";

    public bool alwaysUpdate = true;

    /// <summary>Without one, that of its own node.</summary>
    public Lighting? directionalLight;

    private int? publishedPose;

    protected override void OnEnable()
    {
        directionalLight ??= Node.Get<Lighting>();
        Publish();
    }

    protected override void OnUpdate()
    {
        if (alwaysUpdate)
            Publish();
    }

    private void Publish()
    {
        if (directionalLight is null || publishedPose == Node.PoseVersion)
            return;

        publishedPose = Node.PoseVersion;
        RenderSettings.Globals[LIGHT_DIRECTION_PROPERTY] = new Vector4(Node.Forward, 0);
        RenderSettings.Globals[LIGHT_COLOR_PROPERTY] = directionalLight.SunColor.ToVector4();
    }
}

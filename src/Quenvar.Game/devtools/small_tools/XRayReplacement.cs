/// <summary>Has the camera beside it show the materials tagged "XRay" through whatever hides them.</summary>
public sealed class XRayReplacement : Behaviour
{
    public Shader XRayShader = Shader.XRay;

    protected override void OnEnable() => Require<Camera>().SetReplacementShader(XRayShader, "XRay");
}

namespace Pommo.Engine.Rendering;

/// <summary>
/// An orthographic view along the object's +z axis, drawn to the screen or into a render target. Cameras with a target draw before
/// those without, so that the screen always shows this frame's targets; within each kind they draw by rising depth.
/// </summary>
public sealed class Camera : Component
{
    public const int ALL_LAYERS = ~0;

    private static readonly WorldLocal<List<Camera>> EnabledInWorld = new(() => []);

    private (Vector3, Quaternion, Matrix4x4?, float, Vector2) _placing;
    private Matrix4x4 _worldToScreen;

    /// <summary>The enabled camera that is marked <see cref="IsMain"/>, or null.</summary>
    public static Camera? Main => EnabledInWorld.Value.Find(static camera => camera is { IsMain: true, IsActiveAndEnabled: true });

    public bool IsMain { get; set; }

    /// <summary>Half of the view's height in world units; by default one unit is a pixel of the standard screen.</summary>
    public float HalfHeight { get; set; } = Screen.DESIGN_HEIGHT / 2f;

    public float Depth { get; set; }

    /// <summary>One bit for each object layer that it draws.</summary>
    public int Layers { get; set; } = ALL_LAYERS;

    /// <summary>What its viewport is filled with first; null draws over what is there.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>What lies further ahead than this is not drawn.</summary>
    public float FarPlane { get; set; } = 1000;

    /// <summary>Where it draws; the screen when null.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The part of the target that it draws, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The size of the whole target, whose pixels are this camera's screen points.</summary>
    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>While set, it stands in for the <see cref="View"/> that the transform gives.</summary>
    public Matrix4x4? ViewOverride { get; set; }

    /// <summary>Takes the world to camera space, which looks along -z.</summary>
    public Matrix4x4 View => ViewOverride
        ?? Invert(Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position))
        * Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>Takes the world to target pixels, with the distance ahead of the camera as z.</summary>
    public Matrix4x4 WorldToScreenMatrix
    {
        get
        {
            // A combo's frame converts hundreds of points in every frame, through a camera that mostly stands still.
            var size = PixelSize;
            var (scale, centre) = (size.Y * Viewport.Height / (2 * HalfHeight), size * Viewport.Center);
            var placing = (Transform.Position, Transform.Rotation, ViewOverride, scale, centre);
            if (placing != _placing)
            {
                _placing = placing;
                _worldToScreen = View * Matrix4x4.CreateScale(scale, scale, -1) * Matrix4x4.CreateTranslation(centre.X, centre.Y, 0);
            }

            return _worldToScreen;
        }
    }

    public bool Sees(int layer) => (Layers & (1 << layer)) != 0;

    /// <summary>The point in pixels from the target's bottom left, with its distance ahead of the camera as z.</summary>
    public Vector3 ToScreen(Vector3 point) => Vector3.Transform(point, WorldToScreenMatrix);

    /// <summary>The world point under a pixel, z units ahead of the camera.</summary>
    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Invert(WorldToScreenMatrix));

    public Vector3 ToWorld(Vector2 point) => ToWorld(new Vector3(point, 0));

    public Ray RayThrough(Vector2 point)
    {
        var toWorld = Invert(WorldToScreenMatrix);
        return new Ray(Vector3.Transform(new Vector3(point, 0), toWorld), Vector3.TransformNormal(Vector3.UnitZ, toWorld));
    }

    protected override void OnEnable() => EnabledInWorld.Value.Add(this);

    protected override void OnDisable() => EnabledInWorld.Value.Remove(this);

    private static Matrix4x4 Invert(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}

/*
 * Records what one picture does in a script as timed keys and clips, which Tracks later hands over
 * as sequence tracks. Three nested objects share the motion: Root takes the glide, the pose inside
 * it the gestures, and the picture inside that the endless bob, so none overwrites another. Place
 * gives the end of the latest move, so a script can aim at a figure still under way. The scale
 * begins at 0, which keeps a figure unseen until Enters, Pops or Drops.
 */
namespace Pommo.Scenes.Story;

/// <summary>A picture on the stage. What it is told to do starts at the script's present moment, and takes none of its time.</summary>
internal class Figure
{
    private const float Wings = 680;
    private const float Flies = 1000;

    private readonly SceneObject _pose;
    private readonly Glide _glide = new(Vector2.Zero, 0);
    /// <summary>
    /// In order of start, with no two starts alike; Gesture keeps it so.
    /// </summary>
    private readonly List<(float Start, Clip Clip)> _gestures = [];
    private readonly float _scale;

    public Figure(Screenplay play, string sprite, float scale)
    {
        (Play, _scale) = (play, scale);
        Picture = Ui.Image(sprite);
        _pose = Ui.Box("Pose", Picture);
        Root = Ui.Box("Figure", _pose);
    }

    public SceneObject Root { get; }

    public Vector2 Place => _glide.Place;

    protected Screenplay Play { get; }

    protected SceneObject Picture { get; }

    /// <summary>Swoops in from the nearer side.</summary>
    public void Enters(float x, float y)
    {
        // CopySign picks the side: x = -190 starts from -680, while x = 0 starts from 680. This
        // jump must come before the glide, or the swoop would begin at the figure's last place.
        Stands(MathF.CopySign(Wings, x), y + 140);
        _glide.MoveTo(new(x, y), Play.Now, 0.7f, Ease.OutBack);
        Lean(MathF.CopySign(18, x));
        Play.Sound("Se/MapJump");
    }

    /// <summary>
    /// Jumps to the spot and grows from its present scale. It adds no gesture, so one that comes
    /// with a line at the same moment still plays.
    /// </summary>
    public void Pops(float x, float y, string sound = "Se/Bounce")
    {
        _glide.MoveTo(new(x, y), Play.Now, 0);
        _glide.ScaleTo(_scale, Play.Now, 0.35f, Ease.OutBack);
        Play.Sound(sound);
    }

    /// <summary>Falls in from above, and squashes as it stops.</summary>
    public void Drops(float x, float y)
    {
        const float fall = 0.45f;
        Stands(x, Flies);
        _glide.MoveTo(new(x, y), Play.Now, fall, Ease.InQuad);
        // The pose holds -0.15 through the fall, reaches 0.3 at 0.53 s and springs back to 0 by
        // 1.05 s. The thud and the shake use the same constant as their delay, so all of them move
        // together if it changes.
        Gesture(new Clip().Squash(_pose, (0, -0.15f), (fall, -0.15f), (fall + 0.08f, 0.3f), (fall + 0.6f, 0, Ease.OutElastic)));
        Play.Sound("Se/Drop");
        Play.Sound("Se/BossLand", fall);
        Play.Shake(0.5f, fall);
    }

    public void Moves(float x, float y, float seconds = 0.6f)
    {
        // Place has to be read before the move, which sets it to the target. Going from -180 to
        // -90 gives a lean of -12; a straight lift gives 0, yet still takes up this moment's
        // gesture.
        Lean(12 * MathF.Sign(Place.X - x));
        _glide.MoveTo(new(x, y), Play.Now, seconds);
    }

    /// <summary>Draws back, and dashes off to the right.</summary>
    public void Leaves()
    {
        _glide.MoveTo(new(Wings, Place.Y + 220), Play.Now, 0.7f, Ease.InBack);
        // Vanishes in one step as the 0.7 s dash ends.
        _glide.ScaleTo(0, Play.Now + 0.7f, 0);
        Lean(-20);
        Play.Sound("Se/Wind");
    }

    /// <summary>Tumbles away into the distance.</summary>
    public void IsBlownAway()
    {
        _glide.MoveTo(new(-280, 540), Play.Now, 1, Ease.OutQuad);
        _glide.ScaleTo(0, Play.Now, 1, Ease.OutQuad);
        Gesture(new Clip().Rotate(_pose, Curve.Linear(0, 1080)));
        Play.Sound("Se/Wind");
        // Place is already the end of the flight, (-280, 540), so the sparks burst there just
        // before the figure has shrunk to nothing at 1 s.
        Play.Effect(StoryEffects.Sparks(), Place, delay: 0.9f);
        Play.Sound("Se/Sparkle", 0.9f);
    }

    public void Vanishes() => _glide.ScaleTo(0, Play.Now, 0.25f, Ease.InBack);

    public void Hops() => Gesture(new Clip()
        .MoveY(_pose, (0, 0), (0.2f, 60, Ease.OutQuad), (0.4f, 0, Ease.InQuad), (0.56f, 34, Ease.OutQuad), (0.72f, 0, Ease.InQuad))
        .Squash(_pose, (0, 0.15f), (0.15f, -0.1f), (0.4f, 0.12f), (0.56f, -0.05f), (0.74f, 0.08f), (0.9f, 0)));

    public void Twirls() => Gesture(new Clip().Rotate(_pose, Curve.Smooth(0, -360, 0.7f)).MoveY(_pose, (0, 0), (0.35f, 70), (0.7f, 0)));

    public void Trembles() => Gesture(new Clip().MoveX(_pose, Curve.Wobble(14, 0.9f, cycles: 8)));

    /// <summary>
    /// The serial is the figure's index in the cast, and spreads the bob from 1.9 to 2.58 in five
    /// steps so that neighbours fall out of step. The empty clip at 0 means the gesture track has a
    /// clip even for a figure that makes no gesture.
    /// </summary>
    public virtual IEnumerable<SequenceTrack> Tracks(int serial) =>
    [
        new AnimationTrack(_glide.ToClip(Root)),
        new AnimationTrack([(0, new Clip()), .. _gestures]),
        new AnimationTrack(Clip.Loop().MoveY(Picture, Curve.Wave(7, 1.9f + 0.17f * (serial % 5)))),
    ];

    protected void Nods() => Gesture(new Clip().Squash(_pose, Curve.Wobble(0.08f, 0.9f)));

    protected void Droops() => Gesture(new Clip().Squash(_pose, (0, 0), (0.5f, 0.1f), (1.6f, 0.1f), (2.2f, 0)));

    protected void Starts() => Gesture(new Clip().Scale(_pose, (0, 1), (0.08f, 1.25f), (0.6f, 1, Ease.OutElastic)));

    private void Stands(float x, float y)
    {
        _glide.MoveTo(new(x, y), Play.Now, 0);
        _glide.ScaleTo(_scale, Play.Now, 0);
    }

    private void Lean(float degrees) => Gesture(new Clip().Rotate(_pose, (0, 0), (0.2f, degrees), (0.8f, 0)));

    /// <summary>Of two gestures at one moment the first holds, so that a script can overrule the one that comes with a line.</summary>
    private void Gesture(Clip clip)
    {
        // Comparing with the last start is enough, as the clock runs forward. If Enters and Says
        // both come at 2.4 s, the lean stays and the line's gesture is dropped, though the face
        // still changes.
        if (_gestures is [] || _gestures[^1].Start < Play.Now)
        {
            _gestures.Add((Play.Now, clip));
        }
    }
}

using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Effects;

/// <summary>
/// A burst of confetti and sparkles from the object's pivot: small rectangles and dots in the game's palette (or the
/// <see cref="Sprite"/>, tinted, when set) fly out, fall under gravity, spin and fade. A burst plays on <see cref="Play"/>
/// and each time the object becomes active; <see cref="Play"/> on an inactive object does nothing. The pieces take no taps.
/// </summary>
public sealed class UIParticles : Component
{
    /// <summary>The colours a burst draws from: batter, golden, coral, violet, green, coin, sky blue.</summary>
    public static readonly IReadOnlyList<Color> Palette =
    [
        Color.FromHex("#F7D58B"), Color.FromHex("#E9A93B"), Color.FromHex("#FF6F59"), Color.FromHex("#7B5CFF"),
        Color.FromHex("#2DBE6C"), Color.FromHex("#FFC83D"), Color.FromHex("#3DA5FF"),
    ];

    private readonly List<Piece> pieces = [];
    private Random random = new(4105);
    private GameObject? holder;
    private float age = float.PositiveInfinity;

    /// <summary>Pieces per burst. 36 by default.</summary>
    public int Count { get; set; } = 36;

    /// <summary>Seconds a piece lives. 1.2 by default.</summary>
    public float Duration { get; set; } = 1.2f;

    /// <summary>Slowest and fastest launch speed in canvas units per second.</summary>
    public Vector2 SpeedRange { get; set; } = new(500f, 1100f);

    /// <summary>Downward acceleration in canvas units per second squared.</summary>
    public float Gravity { get; set; } = 1800f;

    /// <summary>Smallest and largest piece size in canvas units.</summary>
    public Vector2 SizeRange { get; set; } = new(14f, 30f);

    /// <summary>A sprite for every piece instead of the plain shapes; null for confetti and dots.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The colours drawn from; <see cref="Palette"/> by default.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = Palette;

    /// <summary>Whether a burst is in flight.</summary>
    public bool IsPlaying => age < Duration;

    /// <summary>Number of pieces visible now.</summary>
    public int VisiblePieces => IsPlaying ? pieces.Count(p => p.Object.ActiveSelf) : 0;

    /// <summary>Number of bursts started.</summary>
    public int BurstCount { get; private set; }

    /// <summary>Seeds the random spread, for bursts that look the same every run.</summary>
    public void Seed(int seed) => random = new Random(seed);

    /// <summary>Starts a burst, restarting one in flight. Does nothing while the object is inactive or outside a scene.</summary>
    public void Play()
    {
        if (!IsCreated || IsDestroyed || !Enabled || World is null || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        EnsurePieces();
        BurstCount++;
        age = 0f;
        foreach (var piece in pieces)
        {
            Launch(piece);
        }

        holder!.SetActive(true);
        holder.SetAsLastSibling();
    }

    /// <inheritdoc/>
    protected internal override void OnShown() => Play();

    /// <inheritdoc/>
    protected internal override void OnHidden()
    {
        age = float.PositiveInfinity;
        holder?.SetActive(false);
    }

    /// <inheritdoc/>
    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var dt = Time.DeltaTime;
        age += dt;
        if (age >= Duration)
        {
            holder?.SetActive(false);
            return;
        }

        var life = age / Duration;
        foreach (var piece in pieces)
        {
            piece.Velocity = new Vector2(piece.Velocity.X * (1f - (0.9f * dt)), piece.Velocity.Y - (Gravity * dt));
            var t = piece.Object.Transform;
            t.LocalPosition += new Vector3(piece.Velocity * dt, 0f);
            t.LocalRotation += piece.Spin * dt;
            // Confetti flutters: its width swings as if it turned over in the air.
            var flutter = piece.Round ? 1f : MathF.Abs(MathF.Cos((age * piece.FlutterSpeed) + piece.Spin));
            t.LocalScale = new Vector3(Math.Max(0.15f, flutter), 1f, 1f);
            var alpha = life < 0.6f ? 1f : 1f - ((life - 0.6f) / 0.4f);
            piece.Image.Color = piece.Colour.WithAlpha(piece.Colour.A * alpha);
        }
    }

    private void EnsurePieces()
    {
        if (holder is null || holder.IsDestroying)
        {
            holder = new GameObject("Particles");
            holder.Transform.SizeDelta = Vector2.Zero;
            holder.SetActive(false);
            holder.SetParent(GameObject);
            pieces.Clear();
        }

        while (pieces.Count < Count)
        {
            var obj = new GameObject("Piece");
            var image = obj.AddComponent(new Image());
            image.TakesTaps = false;
            obj.SetParent(holder);
            pieces.Add(new Piece(obj, image));
        }

        while (pieces.Count > Count && pieces.Count > 0)
        {
            World!.Destroy(pieces[^1].Object);
            pieces.RemoveAt(pieces.Count - 1);
        }
    }

    private void Launch(Piece piece)
    {
        var angle = (float)(random.NextDouble() * Math.PI * 2);
        var speed = Lerp(SpeedRange.X, SpeedRange.Y, (float)random.NextDouble());
        // Bias upward so the burst blooms before it falls.
        piece.Velocity = new Vector2(MathF.Cos(angle) * speed, (MathF.Sin(angle) * speed * 0.8f) + (speed * 0.45f));
        piece.Spin = Lerp(-540f, 540f, (float)random.NextDouble());
        piece.FlutterSpeed = Lerp(6f, 14f, (float)random.NextDouble());
        piece.Colour = Colors.Count == 0 ? Color.White : Colors[random.Next(Colors.Count)];
        piece.Round = Sprite is null && random.Next(3) == 0;
        var size = Lerp(SizeRange.X, SizeRange.Y, (float)random.NextDouble());
        var t = piece.Object.Transform;
        t.SizeDelta = piece.Round || Sprite is not null ? new Vector2(size * 0.7f) : new Vector2(size * 0.6f, size);
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = piece.Spin;
        t.LocalScale = Vector3.One;
        piece.Image.Sprite = Sprite;
        piece.Image.CornerRadius = piece.Round ? size : 3f;
        piece.Image.Color = piece.Colour;
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private sealed class Piece(GameObject obj, Image image)
    {
        public GameObject Object { get; } = obj;

        public Image Image { get; } = image;

        public Vector2 Velocity { get; set; }

        public float Spin { get; set; }

        public float FlutterSpeed { get; set; }

        public Color Colour { get; set; }

        public bool Round { get; set; }
    }
}

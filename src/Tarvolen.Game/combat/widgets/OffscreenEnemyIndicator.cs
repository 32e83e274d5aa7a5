namespace Tarvolen.Varnholt;

/// <summary>A marker at the edge of the screen that points towards an enemy outside it.</summary>
public sealed class OffscreenEnemyIndicator : Component
{
    private const float FADE_DURATION = 0.3f;

    internal Image image = null!;

    private UIRect rect = null!;
    private BaseEnemyBehavior? enemy;
    private TweenCase? fadeCase;
    private Vector2 screenSize;
    private Vector2 centerViewportPos;
    private Vector2 parentViewportMin;
    private Vector2 parentViewportMax;

    /// <summary>Whether the enemy was on screen at the last check.</summary>
    public bool IsEnabled { get; private set; }

    public bool IsTransparent { get; private set; }

    public void Init(BaseEnemyBehavior enemy, UIRect parent, UIRect baseCanvasRect)
    {
        this.enemy = enemy;
        screenSize = baseCanvasRect.Size;
        parentViewportMin = parent.OffsetMin / screenSize;
        parentViewportMax = (screenSize + parent.OffsetMax) / screenSize;
        centerViewportPos = (parentViewportMin + parentViewportMax) / 2;

        IsEnabled = enemy.IsVisible;
        if (!IsEnabled)
            Show();
    }

    public void Show()
    {
        Fade(1);
        IsTransparent = false;
    }

    public void Hide() => Fade(0).OnComplete(() => IsTransparent = true);

    /// <summary>Where the line from the centre through a point meets x = n; the point itself when it never does.</summary>
    public Vector2 MoveXToN(Vector2 viewportPos, float n) => MoveAlongLine(viewportPos, Vector2.UnitX, n);

    /// <summary>Where the line from the centre through a point meets y = n; the point itself when it never does.</summary>
    public Vector2 MoveYToN(Vector2 viewportPos, float n) => MoveAlongLine(viewportPos, Vector2.UnitY, n);

    protected override void OnCreate() => rect = this.Rect();

    protected override void OnEnable() => image.Color = image.Color with { A = 0 };

    protected override void OnFrame()
    {
        if (!enemy.Exists())
            return;

        if (IsEnabled != enemy.IsVisible)
        {
            IsEnabled = !IsEnabled;
            if (IsEnabled)
                Hide();
            else
                Show();
        }

        if (!IsTransparent)
            PointAt(Camera.Main!.WorldToViewportPoint(enemy.Transform.Position).AsVector2());
    }

    private static int SideOf(float viewportCoordinate) => viewportCoordinate <= 0 ? -1 : viewportCoordinate >= 1 ? 1 : 0;

    private void PointAt(Vector2 viewport)
    {
        (int x, int y) = (SideOf(viewport.X), SideOf(viewport.Y));
        if (x != 0 || y != 0)
            rect.EulerAngles = new Vector3(0, 0, MathF.Atan2(y, x) * Maths.RAD_TO_DEG);

        rect.AnchoredPosition = (Vector2.Clamp(viewport, parentViewportMin, parentViewportMax) - parentViewportMin) * screenSize;
    }

    private Vector2 MoveAlongLine(Vector2 point, Vector2 axis, float n)
    {
        Vector2 direction = (point - centerViewportPos).Normalized();
        float approach = Vector2.Dot(direction, axis);
        return approach == 0 ? point : point + direction * (n - Vector2.Dot(point, axis)) / approach;
    }

    private TweenCase Fade(float alpha)
    {
        fadeCase.KillActive();
        return fadeCase = image.DOFade(alpha, FADE_DURATION);
    }
}

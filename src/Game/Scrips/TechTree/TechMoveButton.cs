/*
 * Moves its own Transform in three steps a frame: clamp, pointer drag, then keys. Since the clamp
 * comes first, a step past a bound is pulled back on the next frame. TouchUpdate also tracks Left
 * Shift, which Move reads later in the same frame.
 */
namespace Game;

/// <summary>
/// Pans the tech tree's camera: kept inside its bounds, dragged by the held pointer once it has been held
/// for 0.2 s (the tree follows the pointer), and moved by A, D, W and S, three times faster with Left Shift.
/// </summary>
public sealed class TechMoveButton : Component
{
    public const float Speed = 10;
    public const float DragDelay = 0.2f;

    public float MaxLeft = -10;
    public float MaxRight = 10;
    public float MaxTop = 10.82f;
    public float MaxBottom;
    public bool IsMouseDowning;
    public float MouseDownTime;
    public bool IsLeftShiftDown;

    protected override void Update()
    {
        LimitCameraMove();
        TouchUpdate();
        MoveUpdate();
    }

    private void LimitCameraMove()
    {
        var at = Transform.Position;
        // The bounds are inclusive; with the defaults X stays within -10 to 10 and Y within 0 to
        // 10.82.
        if (at.X <= MaxLeft)
            at.X = MaxLeft;
        else if (at.X >= MaxRight)
            at.X = MaxRight;
        if (at.Y <= MaxBottom)
            at.Y = MaxBottom;
        else if (at.Y >= MaxTop)
            at.Y = MaxTop;
        Transform.Position = at;
    }

    private void TouchUpdate()
    {
        // A press and release within one frame fails this test and takes the release branch, so no
        // hold begins.
        if (Input.GetMouseButtonDown(0) && !Input.GetMouseButtonUp(0))
        {
            IsMouseDowning = true;
            MouseDownTime += Time.DeltaTime;
        }
        else if (Input.GetMouseButtonUp(0))
        {
            IsMouseDowning = false;
            MouseDownTime = 0;
        }
        else if (IsMouseDowning)
        {
            MouseDownTime += Time.DeltaTime;
        }
        // The press frame counts towards the delay: at 0.03 s a frame, dragging starts on the
        // seventh frame, at 0.21 s.
        if (MouseDownTime >= DragDelay && IsMouseDowning)
        {
            var at = Transform.Position;
            float x = Input.GetAxis("Mouse X"), y = Input.GetAxis("Mouse Y");
            // Subtracted, so the camera moves against the pointer.
            if (x != 0)
                at.X -= x;
            if (y != 0)
                at.Y -= y;
            Transform.Position = at;
        }
        if (Input.GetKeyDown(Key.LeftShift))
            IsLeftShiftDown = true;
        if (Input.GetKeyUp(Key.LeftShift))
            IsLeftShiftDown = false;
    }

    private void MoveUpdate()
    {
        // A wins over D, and W over S, when both are held. The two axes are separate, so A with W
        // moves a full step on each.
        if (Input.GetKey(Key.A))
            Move(TechMoveType.Left);
        else if (Input.GetKey(Key.D))
            Move(TechMoveType.Right);
        if (Input.GetKey(Key.W))
            Move(TechMoveType.Up);
        else if (Input.GetKey(Key.S))
            Move(TechMoveType.Down);
    }

    private void Move(TechMoveType direction)
    {
        // Scaled by frame time to keep the speed even: a 0.02 s frame moves 0.2 units, or 0.6 with
        // Left Shift.
        float step = Speed * Time.DeltaTime * (IsLeftShiftDown ? 3 : 1);
        var at = Transform.Position;
        switch (direction)
        {
            case TechMoveType.Right:
                at.X += step;
                break;
            case TechMoveType.Left:
                at.X -= step;
                break;
            case TechMoveType.Up:
                at.Y += step;
                break;
            case TechMoveType.Down:
                at.Y -= step;
                break;
        }
        Transform.Position = at;
    }
}

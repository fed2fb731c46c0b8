namespace Game;

/// <summary>F1 turns the wheel into a camera zoom (faster with Left Shift); the card choice then leaves the wheel alone.</summary>
public sealed class ResizeCameraSize : Component
{
    private const float ShiftSpeed = 100;
    private const float Speed = 30;
    private const float MinSize = 1;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.F1))
        {
            LevelStaticManager.IsCanResizeCameraSize = !LevelStaticManager.IsCanResizeCameraSize;
            var tip = LevelStaticManager.NowLevel != null ? LevelStaticManager.NowLevel.textTip : null;
            if (tip != null)
                tip.ShowText(LevelStaticManager.IsCanResizeCameraSize
                    ? "已开启滚轮调整相机模式,在此模式下无法使用滚轮快速切换植物"
                    : "已关闭滚轮调整相机模式,你可以使用滚轮快速切换植物了");
        }
        var camera = Camera.Main;
        if (!LevelStaticManager.IsCanResizeCameraSize || camera == null)
            return;
        var speed = Input.GetKey(Key.LeftShift) ? ShiftSpeed : Speed;
        // Past a small size the view would turn inside out; the zoom stops there.
        camera.OrthographicSize = MathF.Max(MinSize, camera.OrthographicSize - speed * Input.GetAxis("Mouse ScrollWheel") * Time.DeltaTime);
    }
}

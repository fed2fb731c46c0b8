/*
 * Fills a given object with the pause overlay of a level: a dimmed full-screen canvas, a panel,
 * and one behaviour component on each control. The pieces come from MenuKit and OptionKit, and
 * this code then hands each behaviour the label and sound it works with. The left column holds the
 * actions and the game speed, the right one the display switches and two volume sliders.
 */
namespace Game;

/// <summary>The escape menu of a level: continue, the game speed, restart and the way back to the main menu, and the display switches beside them.</summary>
public static class EscMenuTemplate
{
    public static void Build(GameObject go)
    {
        // It takes the pointer over the whole screen, unlike a plain MenuKit node, so the controls
        // of the level underneath are covered as well as dimmed.
        var canvas = MenuKit.Node(go, "Canvas", Vector2.Zero, new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight), raycast: true);
        var e = canvas.GetComponent<UIElement>()!;
        // With anchor and pivot both at zero the canvas starts in the top-left corner and fills
        // the reference size from there.
        e.Pivot = Vector2.Zero;
        // Stands above the level's own menu canvas, which LevelMenus creates with order 20.
        e.SortOrder = 80;
        canvas.AddComponent<Image>().Color = new Color(0, 0, 0, 0.45f);
        canvas.AddComponent<ExitPause>();
        var panel = MenuKit.Panel(canvas, "Panel", new Vector2(0.5f, 0.5f), new Vector2(900, 520)).GameObject;
        MenuKit.Text(panel, "Heading", "游戏暂停", new Vector2(0.5f, 0.1f), new Vector2(480, 60), 42, MenuKit.Ink);
        var item = new Vector2(320, 62);
        MenuKit.Button(panel, "Continue", "继续游戏", new Vector2(0.3f, 0.26f), item, "Green").AddComponent<ExitEsc>();

        MenuKit.Text(panel, "SpeedCaption", "游戏速度", new Vector2(0.18f, 0.41f), new Vector2(180, 50), 28, MenuKit.Ink);
        var speed = MenuKit.Button(panel, "Speed", "1.0x", new Vector2(0.38f, 0.41f), new Vector2(180, 58), "Gold");
        var option = speed.AddComponent<GameTimeFloatOption>();
        // MenuKit.Button names its label child "Caption". The lookup relies on that name, and
        // renaming the child there would make this fail with a null reference when the menu is
        // built.
        option.GameTimeFloat = speed.Transform.Find("Caption")!.GameObject.GetComponent<Label>();
        // Reuses the source that MenuKit.Button already put on the plank, with its click clip,
        // instead of adding another.
        option.AudioSource = speed.GetComponent<AudioSource>();

        var replay = MenuKit.Button(panel, "Replay", "重新开始", new Vector2(0.3f, 0.57f), item);
        var replayGame = replay.AddComponent<ReplayGame>();
        replayGame.ButtonText = replay.Transform.Find("Caption")!.GameObject.GetComponent<Label>();
        replayGame.DetailText = MenuKit.Text(panel, "ReplayDetail", "从头再玩一次本关", new Vector2(0.3f, 0.67f), new Vector2(480, 36), 20, MenuKit.Ink);

        MenuKit.Button(panel, "MainMenu", "返回主菜单", new Vector2(0.3f, 0.82f), item, "Red").AddComponent<ReturnToMainMenu>();

        // Each row comes back as its object, its value label and its sound. The switch component
        // needs the last two before its first click, so they are assigned before Click is attached
        // to the row's button.
        var (cd, cdValue, cdSound) = OptionKit.Row(panel, "LevelShowCardCdTime", "冷却数字", new Vector2(0.76f, 0.3f), 180);
        var cdSwitch = cd.AddComponent<LevelShowCardCdTime>();
        (cdSwitch.Text, cdSwitch.AudioSource) = (cdValue, cdSound);
        cd.GetComponent<Button>()!.AddListener(cdSwitch.Click);
        var (hp, hpValue, hpSound) = OptionKit.Row(panel, "LevelShowHp", "血量显示", new Vector2(0.76f, 0.45f), 180);
        var hpSwitch = hp.AddComponent<LevelShowHp>();
        (hpSwitch.Text, hpSwitch.AudioSource) = (hpValue, hpSound);
        hp.GetComponent<Button>()!.AddListener(hpSwitch.Click);
        var (counter, counterValue, counterSound) = OptionKit.Row(panel, "ZombieInfomationShowMode", "僵尸计数", new Vector2(0.76f, 0.6f), 180);
        var counterSwitch = counter.AddComponent<ZombieInfomationShowMode>();
        (counterSwitch.Text, counterSwitch.AudioSource) = (counterValue, counterSound);
        counter.GetComponent<Button>()!.AddListener(counterSwitch.Click);
        // The type argument picks which slider behaviour drives the row, so the two calls must not
        // swap types without swapping captions.
        OptionKit.Volume<ResizeAnnexAudioVolumeLevelSlider>(panel, "AnnexVolume", "音效音量", new Vector2(0.72f, 0.74f), 150);
        OptionKit.Volume<ResizeMusicAudioVolumeLevelSlider>(panel, "MusicVolume", "音乐音量", new Vector2(0.72f, 0.86f), 150);
    }
}

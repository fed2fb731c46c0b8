/*
 * Heals and hurries a plant when its collider enters this object's trigger. OnTriggerEnter2D
 * filters out what is not a plant, heals one that still has health, then passes it to Hurry, which
 * picks the component to push by plant type.
 */
namespace Game;

/// <summary>
/// The water: every plant it touches is healed, if still alive, and the plants that wait on a
/// timer of their own are hurried to their next step.
/// </summary>
public sealed class WateringCanRecover : Component
{
    /// <summary>
    /// Added to a timer's present value, so a timer at 4 becomes 1003.
    /// </summary>
    public const float TimerPush = 999;
    public const int WeirdColdPush = 5;

    public string RecoverAnnex = "";

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Both the tag and a Plant component are needed; anything else is ignored.
        if (!other.CompareTag("Plant") || other.GetComponent<Plant>() is not { } plant)
            return;
        if (plant.nowHP > 0)
        {
            // With maxHP 300 the amount passed is 300 * 0.8 + 666 = 906.
            plant.PlantRecover(plant.maxHP * 0.8f + 666, false);
            Instantiate(RecoverAnnex, plant.Transform.Position);
        }
        // Stands outside the health check, so a plant at zero health is hurried too, though not
        // healed.
        Hurry(plant);
    }

    private static void Hurry(Plant plant)
    {
        // A type with no case here, or one whose guard finds no matching component, is left as it
        // is.
        switch (plant.plantType)
        {
            case PlantType.SunFlower or PlantType.TwinsSunFlower when plant.GetComponent<SunFlowerLogic>() is { } sunFlower:
                sunFlower.bornTimer += TimerPush;
                break;
            case PlantType.PotatoMine when plant.GetComponent<PotatoMine>() is { } mine:
                mine.ReadyTimer += TimerPush;
                break;
            case PlantType.Chomper when plant.GetComponent<ChomperAttackLogic>() is { } chomper:
                chomper.digestionTimer += TimerPush;
                break;
            case PlantType.MirabilisJalapa when plant.GetComponent<MirabilisJalapa>() is { } jalapa:
                jalapa.Timer += TimerPush;
                break;
            case PlantType.SunShroom when plant.GetComponent<SunShroom>() is { } sunShroom:
                sunShroom.GorwTimer += TimerPush;
                break;
            case PlantType.PotatoSapper when plant.GetComponent<PotatoSapper>() is { } sapper:
                sapper.ProduceTimer += TimerPush;
                break;
            case PlantType.NewBornFlower when plant.GetComponent<NewBornFlower>() is { } newBorn:
                newBorn.NewFlowerProduceTimer += TimerPush;
                break;
            case PlantType.AloeGunner when plant.GetComponent<AloeGunner>() is { } aloe:
                aloe.ProduceCannonballTimer += TimerPush;
                break;
            // This one is pushed by 5 on Loong, not by TimerPush.
            case PlantType.WeirdCold when plant.GetComponent<WeirdCold>() is { } weirdCold:
                weirdCold.Loong += WeirdColdPush;
                break;
            case PlantType.EquinoxFlower:
                plant.GetComponent<EquinoxFlower>()?.WaterCanRecover();
                break;
            case PlantType.RedDemonEquinoxFlower:
                plant.GetComponent<RedDemonEquinoxFlower>()?.WaterCanRecover();
                break;
            case PlantType.Magnetshroom:
                plant.GetComponent<Magnetshroom>()?.WaterCanRecover();
                break;
        }
    }
}

using Game.Tests.Campaign;
using Game.Tests.Level;

namespace Game.Tests.MiniGames;

/// <summary>
/// Where the impostor game's player still plants: a plant that turns walks from its cell to the house, and only the
/// line's mower, or shooters of the line far enough behind it to bring it down on the way, stop it there.
/// </summary>
public sealed class ImpostorPlayTests
{
    [Fact]
    public void A_line_that_has_spent_its_mower_takes_a_plant_only_well_ahead_of_its_shooters()
    {
        // A lawn whose plants do not turn: what is covered depends on the lawn alone.
        using var lawn = new LawnLevel();
        var play = new ImpostorPlay(new LevelHand(lawn.Host));
        lawn.Level.GetComponentsInChildren<LawnMower>().Single(static m => m.LawnMowerOnLine == CellLine.Second).IsMove = true;
        lawn.Cell(CellLine.Second, CellColumn.Three).PlantPlant(CardBankContent.PlantTemplate(PlantType.PeaShooter), false);
        lawn.Cell(CellLine.Third, CellColumn.One).PlantPlant(CardBankContent.PlantTemplate(PlantType.PeaShooter), false);
        lawn.Cell(CellLine.Third, CellColumn.Two).PlantPlant(CardBankContent.PlantTemplate(PlantType.PeaShooter), false);
        foreach (var mower in lawn.Level.GetComponentsInChildren<LawnMower>().Where(static m => m.LawnMowerOnLine == CellLine.Third))
            mower.IsMove = true;
        lawn.Host.RunFrame();
        Assert.False(ToolHand.Ready(ChangePropKind.Hammer));
        (CellLine Line, int Column, bool Covered)[] cases =
        [
            (CellLine.First, 0, true), // the mower stands
            (CellLine.Second, 0, false), // spent, nothing behind
            (CellLine.Second, 2, false), // the shooter's own cell
            (CellLine.Second, 3, false), // too near ahead of it: the turncoat is among the plants before it falls
            (CellLine.Second, 6, true), // four columns of walk under its peas
            (CellLine.Third, 2, false), // two shooters, two and one columns back
            (CellLine.Third, 3, true), // three and two columns back
        ];
        Assert.All(cases, c => Assert.True(play.Covered(c.Line, c.Column) == c.Covered, $"{c.Line} {c.Column}"));
    }
}

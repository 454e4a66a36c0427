/*
 * Drives the game with random input, one action per call to Act. The constructor turns a weighted
 * table of actions into a flat list, and Act draws one entry from it and runs it to its end. Each
 * random choice comes from the tester's dice. Focus, pause and frame length are put back before an
 * action returns, while a new window size or connection state stays for the actions that follow.
 */
using Quorvix.LocalServices;

namespace Jellbrawl.Playtest;

/// <summary>Does one senseless thing after another with mouse, keys, window and connection.</summary>
internal sealed class Monkey
{
    private static readonly string[] Words = ["Wobble", "<b>", "{0}", " ", "Ünïcødé", "a very long name for one small jelly"];

    private readonly Tester tester;
    private readonly Action[] urges;

    public Monkey(Tester tester)
    {
        this.tester = tester;
        (int Weight, Action Act)[] habits =
        [
            (90, ClickControl),
            (24, () => tester.Click(Anywhere())),
            (24, () => tester.Drag(Anywhere(), Anywhere(), Dice.Between(1, 12))),
            (10, () => tester.Press(Key.Escape)),
            (4, () => tester.Press(Dice.Pick(Enum.GetValues<Key>()))),
            (3, () => tester.Type(Dice.Pick(Words))),
            (6, TurnWheel),
            (30, () => tester.Pass(Dice.Range(0.1f, 1.2f))),
            (3, LookAway),
            (2, Stutter),
            (2, () => tester.Run.Window?.Resize(Dice.Between(320, 1920), Dice.Between(240, 1080))),
            (2, ChangeConnection),
        ];
        // Repeats each action as often as its weight, so an even pick is a weighted one: the
        // weights add up to 200, and ClickControl with 90 comes up 45% of the time.
        urges = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    private Dice Dice => tester.Dice;

    public void Act() => Dice.Pick(urges)();

    /// <summary>Clicks any control that can be reached, without waiting for it to hold still.</summary>
    public void ClickControl()
    {
        List<Selectable> controls = InterfaceProbe.Clickable();
        // Falls back to a random spot both when nothing is clickable and when the chosen control
        // yields no click point.
        tester.Click((controls.Count == 0 ? null : InterfaceProbe.ClickPoint(Dice.Pick(controls).SceneObject)) ?? Anywhere());
    }

    private Vector2 Anywhere() => new(Dice.Range(0f, Screen.Width), Dice.Range(0f, Screen.Height));

    private void TurnWheel()
    {
        tester.Host.Input.MovePointer(Anywhere());
        tester.Host.Input.TurnWheel(Dice.Between(-8, 8));
        tester.Step(2);
    }

    // Sometimes only to another window, sometimes minimised for hours, so that timers run out and days turn over.
    private void LookAway()
    {
        tester.Host.SetFocus(false);
        tester.Step(Dice.Between(1, 20));
        if (Dice.Roll(0.4f))
        {
            tester.Host.SetPaused(true);
            // Reached in 40% of calls; 30% of those sleep from an hour to about a day, the rest
            // one minute.
            tester.Host.Sleep(TimeSpan.FromMinutes(Dice.Roll(0.3f) ? Dice.Between(60, 1500) : 1));
            tester.Host.SetPaused(false);
        }

        tester.Host.SetFocus(true);
        tester.Step();
    }

    private void Stutter()
    {
        tester.FrameSeconds = Dice.Range(0.05f, 0.5f);
        tester.Step(3);
        // The tester keeps its frame length between actions, so without this every later step
        // would stay slow.
        tester.FrameSeconds = Host.FrameSeconds;
    }

    /// <summary>
    /// The second pick can also land on Working, so that comes up in more than 60% of calls.
    /// </summary>
    private void ChangeConnection() =>
        tester.Run.Services.Network.Health = Dice.Roll(0.6f) ? ServiceHealth.Working : Dice.Pick(Enum.GetValues<ServiceHealth>());
}

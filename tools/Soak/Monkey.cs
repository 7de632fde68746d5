/*
 * Plays the game with weighted random input and watches its rules while doing so. The constructor
 * fills a table of weighted actions and hooks the driver's events: the wallet is checked on
 * Stepped, and host calls and answers keep a running count of videos. Play draws actions until
 * enough input events have been sent, then LeaveEveryForm taps its way out of the open forms, and
 * the video count must have come back to zero. Each broken rule ends the run with a
 * ScenarioException.
 */
namespace Velmor.Brennick.Tools;

/// <summary>A player who presses anything at any moment: mostly things that can be pressed, and often twice.</summary>
internal sealed class Monkey
{
    private const int MostTapsToLeave = 80;

    /// <summary>
    /// Play goes back to the first size before it looks for a way out, so the order matters.
    /// </summary>
    private static readonly Int2[] s_Screens = [new(1280, 800), new(720, 1280), new(2560, 1440), new(360, 360), new(1900, 500)];

    private readonly GameDriver m_Game;
    /// <summary>
    /// The one source of chance here, so the order and number of draws decide what a seed plays.
    /// </summary>
    private readonly Random m_Dice;
    private readonly (int Weight, Action Act)[] m_Whims;
    private readonly Ledger m_Ledger;
    /// <summary>
    /// Goes up by one for each ShowRewardVideo and down by one for each failed or completed answer;
    /// below zero means more answers than videos.
    /// </summary>
    private int m_VideosUnanswered;

    public Monkey(GameDriver game, int seed)
    {
        (m_Game, m_Dice) = (game, new Random(seed));
        // The weights are relative and add up to 82, so a tap on a control comes up 40 times in
        // 82.
        m_Whims =
        [
            (40, () => TapAny(Controls(), times: m_Dice.Next(4) == 0 ? 2 : 1)),
            (10, () => game.Tap(AnyPoint())),
            (6, TapSite),
            (6, () => game.Drag(AnyPoint(), AnyPoint())),
            (4, () => game.Send(new InputEvent.MouseButton(m_Dice.Next(Input.MouseButtonCount), m_Dice.Next(2) == 0, AnyPoint()))),
            (4, () => game.Wheel(AnyPoint(), m_Dice.Next(-3, 4))),
            (3, () => game.Press(Pick(Enum.GetValues<Key>()), m_Dice.NextSingle() / 4f)),
            (1, () => game.Pinch(AnyPoint(), m_Dice.Next(300), m_Dice.Next(300))),
            (1, () => game.UsesTouch = m_Dice.Next(4) == 0),
            (1, () => game.Send(new InputEvent.FocusLost())),
            (1, () => game.World.ScreenSize = Pick(s_Screens)),
            (4, () => game.Wait(m_Dice.NextSingle() * 4f)),
            (1, GoAway),
        ];
        game.Stepped += CheckWallet;
        m_Ledger = new Ledger(game);
        game.Host.Called += (method, _) => m_VideosUnanswered += method == "ShowRewardVideo" ? 1 : 0;
        game.Host.Answered += (callback, _) => m_VideosUnanswered -=
            callback is nameof(MobileSDKComponent.OnVideoFailed) or nameof(MobileSDKComponent.OnRewardVideoCompleted) ? 1 : 0;
    }

    /// <summary>The rewards claimed so far, each of which the wallet has been checked against.</summary>
    public int Claims => m_Ledger.Claims;

    /// <summary>Plays until so many input events have been sent, and then makes sure that there is a way back to the map.</summary>
    public void Play(int events)
    {
        // Counts input events and not turns, as some whims only wait or resize; the last whim may
        // overshoot the target.
        for (int last = m_Game.EventsSent + events; m_Game.EventsSent < last;)
        {
            int roll = m_Dice.Next(m_Whims.Sum(whim => whim.Weight));
            // The roll is lowered by each weight in turn until it falls below zero. With 45, the
            // first whim leaves 5 and the second leaves -5, so the second one acts.
            m_Whims.First(whim => (roll -= whim.Weight) < 0).Act();
            // An open video is watched on about one turn in three, so other whims also strike
            // while it shows.
            if (m_Game.Host.Video != null && m_Dice.Next(3) == 0)
                m_Game.WatchVideo();
        }

        m_Game.World.ScreenSize = s_Screens[0];
        m_Game.Send(new InputEvent.FocusLost());
        LeaveEveryForm();
        // Comes after LeaveEveryForm, which returns only once no video is showing; earlier, a
        // video could still be waiting for its answer.
        if (m_VideosUnanswered != 0)
            throw new ScenarioException($"Videos and their answers differ by {m_VideosUnanswered}.");
    }

    // The tutorial keeps the player in its forms on purpose.
    private void LeaveEveryForm()
    {
        // Holds the forms open at the start that have been there on each look since. With 3 and 5
        // open, a tap that closes 5 and opens 8 leaves only 3, so newly opened forms do not count
        // against the way out.
        HashSet<int> neverLeft = [.. Visitors().Select(form => form.SerialId)];
        for (int taps = 0; taps < MostTapsToLeave; taps++)
        {
            m_Game.WaitUntil(() => m_Game.Host.Video == null);
            m_Game.Wait(0.4f);
            neverLeft.IntersectWith(Visitors().Select(form => form.SerialId));
            if (neverLeft.Count == 0 || Guide.Instance.Guiding)
                return;

            List<Control> controls =
                [.. Controls().Where(control => Visitors().Any(form => control.Owner.IsWithin(form.Owner))).Where(m_Game.CanTap)];
            // Controls named for closing go first; without one, any control in the forms will do,
            // and with none at all TapAny hits a random point.
            List<Control> closers = controls.FindAll(control => control.Owner.Name.Contains("Close", StringComparison.Ordinal));
            TapAny(closers.Count > 0 ? closers : controls, times: 1);
        }

        throw new ScenarioException($"There is no way out of {string.Join(", ", Visitors().Select(form => form.Owner.Name))}.");
    }

    /// <summary>The open forms that have something to press, apart from the main screen.</summary>
    private IEnumerable<FormLogic> Visitors() => GameInstance.UI.OpenForms.Where(form =>
        !GameInstance.UI.IsForm(form, Constant.UIFormId.GameForm)
            && form.Owner.GetAllInChildren<Control>().Exists(control => control.IsRunning));

    private List<Control> Controls()
    {
        HashSet<Control> shown = [];
        // Starts from the graphics that block the pointer and climbs to their control; the set
        // keeps a control with several graphics from being listed twice.
        foreach (UiItem item in m_Game.World.Ui.Collect())
        {
            if (item.Graphic.BlocksPointer && item.Graphic.Owner.GetInParents<Control>() is { } control)
                shown.Add(control);
        }

        return [.. shown];
    }

    private void TapAny(List<Control> controls, int times)
    {
        Control? chosen = controls.OrderBy(_ => m_Dice.Next()).FirstOrDefault(m_Game.CanTap);
        // Fixed before the first tap, so that the second one lands on the same spot even if the
        // first has moved or covered the control.
        Vector2 point = chosen == null ? AnyPoint() : Canvas.ScreenRect(chosen.Owner).Center;
        for (int i = 0; i < times; i++)
            m_Game.Tap(point);

        m_Game.Step(m_Dice.Next(10));
    }

    private void TapSite() =>
        m_Game.Tap(m_Game.ScreenPointOf(m_Game.Home.GetBuildings<BuildingBase>().Select(site => site.GetCenterPos())
            .MinBy(place => Vector2.Distance(m_Game.ScreenPointOf(place), AnyPoint()))));

    private void GoAway()
    {
        m_Game.Host.EnterBackground();
        // The exponent is even between 0 and 5, so short and long absences are equally likely:
        // from 1 second, through about 316 at 2.5, to nearly 28 hours.
        m_Game.Time.Advance(TimeSpan.FromSeconds(Math.Pow(10, m_Dice.NextDouble() * 5)));
        m_Game.Host.LeaveBackground();
    }

    private void CheckWallet()
    {
        RoleInfo profile = m_Game.Profile;
        // The negated patterns also catch NaN, which a plain "less than zero" would let through.
        if (profile.GetCoinCount() is not >= 0 || profile.GetDiamondCount() is not >= 0 || profile.GetResourceCount() < 0
            || profile.GetEnergy() < 0)
            throw new ScenarioException("A currency is below zero.");
    }

    private Vector2 AnyPoint() => new Vector2(m_Dice.NextSingle(), m_Dice.NextSingle()) * m_Game.World.ScreenSize;

    private T Pick<T>(T[] choices) => choices[m_Dice.Next(choices.Length)];
}

/*
 * Opens, covers and closes forms in one group and compares the calls they receive. The constructor
 * sets up the Dialogs group and two templates, Open requests a form and steps the frame in which
 * it appears, and the nested Form writes down its callbacks in order.
 */
namespace Velmor.Brennick.Tests;

public class FormServiceTests : FrameworkTest
{
    private readonly FormService m_Forms;

    public FormServiceTests()
    {
        m_Forms = Start<FormService>();
        SceneObject.Create("Dialogs", m_Forms.Owner).Add<Group>();
        Resources.Templates.Add("Shop", () => new SceneObject().With(new Form()));
        Resources.Templates.Add("Ask", () => new SceneObject().With(new Form()));
    }

    [Fact]
    public void A_form_closed_while_it_loads_never_opens()
    {
        // The serial id names the request, so the form can be closed before it exists.
        int serialId = m_Forms.OpenUIForm("Shop", "Dialogs", pauseCovered: false, null);
        Assert.True(m_Forms.IsLoadingUIForm("Shop"));

        m_Forms.CloseUIForm(serialId);
        Step(2);

        Assert.Empty(m_Forms.OpenForms);
    }

    [Theory]
    [InlineData(false, "init open cover reveal")]
    [InlineData(true, "init open cover pause reveal resume")]
    public void A_form_hears_when_another_covers_it_and_rests_only_if_that_one_pauses_it(bool pauses, string expected)
    {
        Form shop = Open("Shop");
        Form ask = Open("Ask", pauses);
        // Each Open steps one frame. The shop updates in its own, and in the second only if the
        // newcomer does not pause it, which gives 1 or 2.
        Assert.Equal((1, 2, pauses ? 1 : 2), (shop.Depth, ask.Depth, shop.Updates));

        m_Forms.CloseUIForm(ask);

        // Reveal comes before resume, and a form that was only covered hears neither pause nor
        // resume.
        Assert.Equal(expected, string.Join(' ', shop.Calls));
    }

    [Fact]
    public void A_form_closed_twice_is_announced_once_and_reopens_on_top_without_a_second_init()
    {
        int closings = 0;
        Events.Subscribe<FormClosedEventArgs>(_ => closings++);
        Form shop = Open("Shop");
        Open("Ask");

        m_Forms.CloseUIForm(shop);
        // The form is no longer open here, so this call must pass without a second announcement.
        m_Forms.CloseUIForm(shop);

        Assert.Same(shop, Open("Shop"));
        // The shop is closed while covered, so it hears close without a reveal first. On its
        // return Ask holds depth 1 and the shop goes above it at 2.
        Assert.Equal((1, 2, "init open cover close open"), (closings, shop.Depth, string.Join(' ', shop.Calls)));
    }

    private Form Open(string asset, bool pauses = false)
    {
        m_Forms.OpenUIForm(asset, "Dialogs", pauses, null);
        Step();
        return (Form)m_Forms.GetUIForm(asset)!;
    }

    private sealed class Group : FormGroup
    {
        public override void SetDepth(int depth) => Depth = depth;
    }

    private sealed class Form : FormLogic
    {
        public List<string> Calls { get; } = [];

        public int Depth { get; private set; }

        public int Updates { get; private set; }

        public override void OnInit(object? userData) => Calls.Add("init");

        public override void OnOpen(object? userData) => Calls.Add("open");

        public override void OnClose(bool isShutdown, object? userData) => Calls.Add("close");

        public override void OnPause() => Calls.Add("pause");

        public override void OnResume() => Calls.Add("resume");

        public override void OnCover() => Calls.Add("cover");

        public override void OnReveal() => Calls.Add("reveal");

        public override void OnUpdate(float elapseSeconds, float realElapseSeconds) => Updates++;

        public override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup) => Depth = depthInUIGroup;
    }
}

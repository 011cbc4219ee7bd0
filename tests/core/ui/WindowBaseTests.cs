using Core.UI;

namespace Core.Tests;

public class WindowBaseTests
{
    [Fact]
    public void A_window_lives_with_its_object_and_hears_of_every_show_and_hide()
    {
        using var host = new TestHost();
        Window window = new SceneObject().AddComponent<Window>();
        var parent = new SceneObject();
        parent.SetActive(false);
        window.Transform.SetParent(parent.Transform);
        Assert.True(window.Visible && window.IsReady);

        window.Visible = true;
        window.Visible = false;
        Assert.Equal(["show True", "hide False"], window.Calls);

        parent.DestroyNow();
        Assert.False(window.IsReady);
    }

    [Fact]
    public void A_controller_announces_its_steps_with_a_borrowed_record_and_survives_its_listeners()
    {
        using var host = new TestHost();
        var controller = new Controller();
        UIEventArgs? borrowed = null;
        controller.OnCreateEvent += args =>
            controller.Calls.Add($"created {(borrowed = args).controller == controller}");
        controller.OnShowEvent += _ => controller.Calls.Add("shown");
        controller.OnShowEvent += _ => throw new IOException();
        controller.OnShowEvent += _ => controller.Calls.Add("missed");
        controller.OnHideEvent += args => controller.Calls.Add($"hidden {args == borrowed}");
        controller.OnDestroyEvent += _ => controller.Calls.Add("destroying");

        controller.LoadUI(null);
        controller.Visible = true;
        controller.Visible = false;
        controller.Visible = true;
        controller.Dispose();

        Assert.Equal(
            ["load", "created True", "show", "shown", "hide", "hidden True", "show", "shown", "destroying", "dispose"],
            controller.Calls);
        Assert.Null(borrowed!.controller);
        Assert.Equal(2, host.Errors.Count(error => error.Contains("[UIControllerBase._FireEvent()]")));
    }

    private sealed class Window : UIWindowBase
    {
        public List<string> Calls { get; } = [];

        public bool IsReady => _IsInited || _cachedObj != null;

        protected override void _OnShowImpl() => Calls.Add($"show {Visible}");

        protected override void _OnHideImpl() => Calls.Add($"hide {Visible}");
    }

    private sealed class Controller : UIControllerBase
    {
        public List<string> Calls { get; } = [];

        public override Type WindowType => typeof(Window);

        public override bool VisibleOnly { get; set; }

        public override bool Visible
        {
            get => VisibleOnly;
            set => (value ? (Action)_OnShow : _OnHide)();
        }

        protected override string _WindowResource => "";

        public override void LoadUI(Action? onCreated) => _OnLoad();

        public override void UnloadUI() { }

        public override void SetAutoUnload(bool value) { }

        protected override void _OnLoadImpl() => Calls.Add("load");

        protected override void _OnShowImpl() => Calls.Add("show");

        protected override void _OnHideImpl() => Calls.Add("hide");

        protected override void _OnDisposeImpl() => Calls.Add("dispose");
    }
}

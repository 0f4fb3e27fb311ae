namespace ZelkorEngine.Tests.MenuManager;

/// <summary>A menu of a settable id and name that writes its own hooks and refused escapes into the world's trace.</summary>
public sealed class TestMenu : CBaseMenu<TestMenu>
{
    public int MenuId;

    public string Label = "";

    public bool RefuseEscape;

    public Action<string>? Write;

    public override int Id => MenuId;

    public override string GetMenuName() => Label;

    public override bool CanBeClosedByEscape() => !RefuseEscape;

    public override void ProcessDeniedEscapeTrigger() => Write?.Invoke($"{Label} denied");
}

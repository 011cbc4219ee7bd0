namespace Game.Tests;

public sealed class TriggerPictureTests
{
    [Fact]
    public void A_trigger_and_a_wall_report_every_contact_code_to_a_script_window()
    {
        using var host = TestHost.WithGraphics(400, 300);
        using var lua = new TestLua();
        Canvas canvas = TestUI.NewCanvas();
        Image root = canvas.AddPanel(0, 0, 400, 300, new Color(0.1f, 0.1f, 0.15f));
        lua["root"] = root.SceneObject;
        lua["slot"] = Panel("Slot", 200, 150, 100, 100, new Color(0.3f, 0.3f, 0.6f));
        lua["gem"] = Panel("Gem", 40, 180, 40, 40, new Color(1, 0.9f, 0));
        lua["wall"] = Panel("Wall", 0, 0, 400, 40, new Color(0.5f, 0.3f, 0.2f));
        lua["ball"] = Panel("Ball", 340, 100, 40, 40, Color.White);
        for (int code = 10; code <= 15; code++)
            lua[$"lamp{code}"] = root.AddPanel(20 + (code - 10) * 30, 260, 20, 20, new Color(0.4f, 0.4f, 0.4f));
        lua.Run("""
            Engine.Physics2D.gravity = Engine.Vector2(0, 0)
            heard = {}
            local function solid(go, w, h)
                UtilTool.AddComponent(go, 'BoxCollider2D')
                UtilTool.SetBoxCollider2DSize(go.transform, w, h)
            end
            solid(slot, 100, 100)
            slot:GetComponent(Engine.BoxCollider2D).isTrigger = true
            UtilTool.AddComponent(slot, 'UITrigger')
            solid(wall, 400, 40)
            UtilTool.AddComponent(wall, 'UITrigger')
            for _, mover in ipairs({ gem, ball }) do
                solid(mover, 40, 40)
                UtilTool.AddComponent(mover, 'Rigidbody2D')
            end
            UtilTool.SetRigidbody2DVelocity(gem, 100, 0)
            UtilTool.SetRigidbody2DVelocity(ball, 0, -100)
            UtilTool.BasePanelAwake(root, { OnEvent = function(_, sender, code, args)
                if not heard[code] then
                    heard[code] = sender.name .. ' ' .. args[1].name .. ' ' .. args[2].name
                    _G['lamp' .. code].color = Engine.Color(0, 1, 0, 1)
                end
                -- The ball rests on the wall for a step, then leaves it.
                if code == 14 then UtilTool.SetRigidbody2DVelocity(ball, 0, 100) end
            end })
            """);
        host.StepSeconds(3);
        Picture picture = host.Screenshot();

        Assert.Equal("Slot Slot Gem|Slot Slot Gem|Slot Slot Gem|Wall Wall Ball|Wall Wall Ball|Wall Wall Ball",
            lua.Show("table.concat(heard, '|', 10, 15)"));
        for (int code = 10; code <= 15; code++)
            Assert.True(picture.Shows(30 + (code - 10) * 30, 270, Color.Green), $"code {code}");
        // The gem went through the slot; the ball came back off the wall.
        Assert.True(Scene.Find("Gem")!.Transform.Position.X > 300);
        Assert.True(Scene.Find("Ball")!.Transform.Position.Y > 100);

        SceneObject Panel(string name, float x, float y, float width, float height, Color color)
        {
            Image image = root.Add<Image>(x, y, width, height, name);
            image.Color = color;
            return image.SceneObject;
        }
    }

    [Fact]
    public void A_script_window_that_destroys_either_side_of_a_contact_breaks_nothing_and_without_a_window_none_is_heard()
    {
        using var host = new TestHost();
        using var lua = new TestLua();
        var root = new SceneObject("Root", typeof(RectTransform));
        foreach (string name in (string[])["Gate", "Visitor", "Lodger", "Loner", "Guest"])
            lua[name] = new SceneObject(name, typeof(RectTransform)).Transform;
        lua["root"] = root;
        lua.Run("""
            Engine.Physics2D.gravity = Engine.Vector2(0, 0)
            heard = {}
            local function box(tr, trigger, body)
                UtilTool.AddComponent(tr.sceneObject, 'BoxCollider2D')
                UtilTool.SetBoxCollider2DSize(tr, 2, 2)
                tr.sceneObject:GetComponent(Engine.BoxCollider2D).isTrigger = trigger
                UtilTool.AddComponent(tr.sceneObject, 'UITrigger')
                if body then UtilTool.AddComponent(tr.sceneObject, 'Rigidbody2D') end
            end
            for _, tr in ipairs({ Gate, Visitor, Lodger }) do tr:SetParent(root.transform, false) end
            box(Gate, true, false)
            box(Visitor, false, true)
            box(Lodger, false, true)
            Lodger.localPosition = Engine.Vector3(0.5, 0.5, 0)
            -- Far away, with no window above: their contacts go nowhere.
            Loner.localPosition = Engine.Vector3(50, 0, 0)
            Guest.localPosition = Engine.Vector3(50.5, 0, 0)
            box(Loner, false, false)
            box(Guest, false, true)
            UtilTool.BasePanelAwake(root, { OnEvent = function(_, sender, code, args)
                -- An object destroyed since the step reaches the script as nil.
                local other = args[2] and args[2].name or '-'
                heard[#heard + 1] = code .. ' ' .. sender.name .. ' ' .. other
                -- The gate takes the visitor away; the lodger goes of itself when it meets the visitor.
                if code == 10 and other == 'Visitor' then args[2].sceneObject:DestroyNow() end
                if code == 13 and sender.name == 'Lodger' then sender:DestroyNow() end
            end })
            """);
        host.Step(5);

        Assert.True(host.Errors.Count == 0, string.Join("\n", host.Errors));
        Assert.True(Scene.Find("Visitor") is null && Scene.Find("Lodger") is null);
        string heard = lua.Show("table.concat(heard, '|')");
        Assert.Contains("10 Gate Visitor", heard);
        // The gate hears both leave, with nothing left to name.
        Assert.Equal(2, heard.Split('|').Count(line => line == "12 Gate -"));
        // The two far away did meet: the guest was pushed out of the loner's box.
        Assert.True(Scene.Find("Guest")!.Transform.Position.X > 50.6f);
        Assert.DoesNotContain("Loner", heard);
        Assert.DoesNotContain("Guest", heard);
        Assert.True(Scene.Find("Gate")!.GetComponent<UITrigger>()!.Enabled);
    }
}

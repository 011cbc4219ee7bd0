/*
 * Runs a small physics scene on UI panels and checks that UITrigger reports contacts to a script's
 * OnEvent under the codes 10 to 15. A yellow gem crosses a trigger slot, which yields 10 to 12,
 * and a white ball hits a solid wall and is sent back, which yields 13 to 15. The script notes the
 * first event of a code and turns the matching lamp green, so the result can be read from Lua and
 * from the screenshot.
 */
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
        // Gravity is zero, so the bodies move only by the velocities set here. The ball has 60
        // units to fall at 100 a second and touches the wall after about 0.6 s. The script turns
        // it round at code 14, since without that it would stay on the wall and 15 would not come.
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
        // The gem needs about 2.6 s to go from x = 40 until its left edge passes the slot's right
        // edge at 300, so 3 s leaves a little room.
        host.StepSeconds(3);
        Picture picture = host.Screenshot();

        // Lua's table.concat raises an error on a missing entry, so a code that never came fails
        // here too.
        Assert.Equal("Slot Slot Gem|Slot Slot Gem|Slot Slot Gem|Wall Wall Ball|Wall Wall Ball|Wall Wall Ball",
            lua.Show("table.concat(heard, '|', 10, 15)"));
        // Samples the centre of each 20 x 20 lamp.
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
}

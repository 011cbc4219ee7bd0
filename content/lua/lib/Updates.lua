-- Hot updates: asking the CDN for newer resources, and the restart that fetches and runs them.

local Window = require "lib.Window"

local States = Game.FSM.GameStateMgr.Ins

local Updates = {}

local isNewerOut = false

function Updates.ResourceVersion()
    return Core.Global.GetValue("RESOURCE_VERSION")
end

---For GameApp.ResNeedUpdate.
function Updates.NoteNewer()
    isNewerOut = true
end

---The shell reports only a newer version, so the end of the check is read from its state.
---@param onChecked fun(isNewerOut: boolean)
function Updates.Check(onChecked)
    isNewerOut = false
    GameUtilMgr.Ins:CheckResUpdate()
    Routine.Start(function()
        while States.CurrentStateName == "GameVersionState" do
            Routine.WaitFrames()
        end
        onChecked(isNewerOut)
    end)
end

---Goes through the boot again, which fetches what is new and then runs Main.lua.
function Updates.Restart()
    Window.CloseAll()
    GameUtilMgr.Ins:RestartGameApp()
end

return Updates

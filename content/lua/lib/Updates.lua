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

---A restart replaces the scripts and the bundles but leaves the scene alone, so the scripts clear it first.
function Updates.Restart()
    Window.CloseAll()
    GameUtilMgr.Ins:RestartGameApp()
end

return Updates

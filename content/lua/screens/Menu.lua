-- The map's menu: the resource check, the restart and the way back to the title.

local Busy = require "screens.Busy"
local Dialog = require "screens.Dialog"
local Flight = require "screens.Flight"
local Updates = require "lib.Updates"
local Window = require "lib.Window"

local Menu = Window.Define("UI/Menu.prefab")

function Menu:OnOpen(onLeave)
    self.onLeave = onLeave
    self:SetText("Panel/Version", "Title.Version", Engine.App.version, Updates.ResourceVersion())
    self:PopUp("Panel")
end

function Menu:OnCheck()
    self:Close()
    Busy.Show("Update.Checking")
    Updates.Check(function(isNewerOut)
        Busy.Hide()
        if isNewerOut then
            Dialog:Open { message = "Update.Found", yes = "Update.Now", onYes = Updates.Restart, no = "Update.Later" }
        else
            Dialog:Open { message = "Update.None" }
        end
    end)
end

function Menu:OnRestart()
    Updates.Restart()
end

function Menu:OnLeave()
    self.onLeave()
end

function Menu:OnFly()
    self:Close()
    Flight:Open()
end

function Menu:OnDone()
    self:Close()
end

return Menu

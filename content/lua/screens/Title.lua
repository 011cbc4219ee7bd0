-- The first screen: the game's name over the home planet, the languages and the way in.

local Language = require "lib.Language"
local Space = require "screens.Space"
local Updates = require "lib.Updates"
local Window = require "lib.Window"

local CHOSEN, OTHER = UtilTool.HexColor(0x4FD8FFFF), UtilTool.HexColor(0x101A40C0)
local ON_CHOSEN, ON_OTHER = UtilTool.HexColor(0x071230FF), UtilTool.HexColor(0xB4C8EEFF)

local Title = Window.Define("UI/Title.prefab")

function Title:OnOpen(onPlay)
    self.onPlay = onPlay
    self:Spawn("Space/Dawn.prefab")
    self:SetText("Version", "Title.Version", Engine.App.version, Updates.ResourceVersion())
    self:MarkLanguage()
end

function Title:OnPlay()
    self.onPlay()
end

function Title:OnSpace()
    local onPlay = self.onPlay
    Window.CloseAll()
    Space:Open(function()
        Window.CloseAll()
        Title:Open(onPlay)
    end)
end

function Title:OnLanguage(_, code)
    Language.Choose(code)
    self:MarkLanguage()
end

function Title:MarkLanguage()
    for _, button in ipairs(self:Find("Languages"):GetComponentsInChildren(UIButton)) do
        local isChosen = button.param2 == Language.Current()
        button:GetComponent(Engine.Image).color = isChosen and CHOSEN or OTHER
        button:GetComponentInChildren(Engine.RichLabel).color = isChosen and ON_CHOSEN or ON_OTHER
    end
end

return Title

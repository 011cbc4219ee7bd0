-- A planet's particulars, on a sheet that slides up over the map.

local Language = require "lib.Language"
local Window = require "lib.Window"

local SHOWN_Y, HIDDEN_Y = 16, -560

local PlanetWindow = Window.Define("UI/PlanetWindow.prefab")

function PlanetWindow:OnOpen(planet, onDone)
    local record = planet.record
    self.onDone = onDone
    self:SetPlainText("Sheet/Name", record.name)
    self:SetText("Sheet/Kind", "Planet." .. planet.kind)
    self:SetText("Sheet/About", "Planet." .. planet.kind .. ".About")
    self:SetPlainText("Sheet/Population/Value", UtilTool.GetNormalNumber64(record.population))
    self:SetPlainText("Sheet/Owner/Value", record.owner ~= "" and record.owner or Language.Text("Planet.Unclaimed"))
    self:Find("Sheet/Owner/Value", Engine.RichLabel).color = planet.color
    self:SetPlainText("Sheet/Position/Value", ("%d, %d"):format(record.x, record.z))

    self:Find("Sheet/Portrait", WImage):AsyncSetAtlasSprite("UI/Portraits.spriteatlas", planet.kind, 2)
    -- The frames scan001, scan002 and so on of UIAtlas/SpriteAtlas/Scanner.spriteatlas, without end.
    self:Find("Sheet/Scanner", WImage):PlaySortImgAni(1, "Scanner", "scan", 1, 0.06, true, -1)

    self.sheet = self:Find("Sheet")
    self.sheet:SetAnchoredPositionY(HIDDEN_Y)
    self.sheet:DOAnchorPosEx(0, SHOWN_Y, 0.35):WithEase(Engine.Ease.OutCubic)
end

function PlanetWindow:OnDone()
    self.onDone()
end

---Slides away, and then closes.
function PlanetWindow:Dismiss()
    self.sheet:KillTweens()
    self.sheet:DOAnchorPosEx(0, HIDDEN_Y, 0.2):WithEase(Engine.Ease.InCubic):WhenCompleted(function() self:Close() end)
end

return PlanetWindow

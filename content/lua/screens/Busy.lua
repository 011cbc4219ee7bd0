-- Holds the player's input while an answer is awaited. It comes into view only if the wait is long enough to notice.

local Window = require "lib.Window"

local GRACE_SECONDS = 0.3

local Busy = Window.Define("UI/Busy.prefab")

local shown

function Busy.Show(messageKey)
    Busy.Hide()
    shown = Busy:Open(messageKey)
end

function Busy.Hide()
    if shown then shown:Close() end
end

function Busy:OnOpen(messageKey)
    self:SetText("Panel/Message", messageKey)
    self:Find("Panel"):DOScaleEx(1, 1, 1, 0.15):WithDelay(GRACE_SECONDS)
    self:Find("Shade", Engine.Image):DOColorEx(0.01, 0.02, 0.06, 0.7, 0.15):WithDelay(GRACE_SECONDS)
end

return Busy

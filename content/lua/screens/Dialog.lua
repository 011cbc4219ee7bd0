-- A message with an OK button, or a question with two answers.

local Window = require "lib.Window"

---@class DialogOptions All texts are localization keys.
---@field message string
---@field yes? string
---@field onYes? function without it there is no second button
---@field no? string
---@field onNo? function

local Dialog = Window.Define("UI/Dialog.prefab")

---@param options DialogOptions
function Dialog:OnOpen(options)
    self.options = options
    self:SetText("Panel/Message", options.message)
    self:SetText("Panel/Buttons/Yes/Text", options.yes or "Common.confirm")
    self:SetText("Panel/Buttons/No/Text", options.no or "Common.cancel")
    self:Find("Panel/Buttons/No").sceneObject:SetActive(options.onYes ~= nil)
    self:PopUp("Panel")
end

function Dialog:OnYes()
    self:Close()
    if self.options.onYes then self.options.onYes() end
end

function Dialog:OnNo()
    self:Close()
    if self.options.onNo then self.options.onNo() end
end

return Dialog

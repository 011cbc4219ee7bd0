---@meta
-- Generated from the bindings. Do not edit.

Varnik = Varnik or {}
Varnik.Lang = Varnik.Lang or {}

--- Keeps the rich label on its object showing a key's text, also after a change of language.
---@class Varnik.Lang.LocalizeText : Engine.Component
---@field Params any[]? # The key's arguments. "@Key" and JSON among them are replaced by their texts when first shown.
---@field Text Engine.RichLabel?
---@field TextKey string?
---@field Append fun(self: Varnik.Lang.LocalizeText, text: string?)
---@field Reload fun(self: Varnik.Lang.LocalizeText)
---@field SetColor fun(self: Varnik.Lang.LocalizeText, color: Engine.Color)
---@field SetParams fun(self: Varnik.Lang.LocalizeText, ...: any)
---@field SetText fun(self: Varnik.Lang.LocalizeText, key: string?, ...: any) # An empty key shows "NULL KEY", and the earlier key is kept.
Varnik.Lang.LocalizeText = {}

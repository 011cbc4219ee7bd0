---@meta
-- Generated from the bindings. Do not edit.

Varnik = Varnik or {}
Varnik.Lang = Varnik.Lang or {}

---@class Varnik.Lang.LocalizeText : Engine.Component
---@field Params any[]?
---@field Text Engine.RichLabel?
---@field TextKey string?
---@field Append fun(self: Varnik.Lang.LocalizeText, text: string?)
---@field Reload fun(self: Varnik.Lang.LocalizeText)
---@field SetColor fun(self: Varnik.Lang.LocalizeText, color: Engine.Color)
---@field SetParams fun(self: Varnik.Lang.LocalizeText, ...: any)
---@field SetText fun(self: Varnik.Lang.LocalizeText, key: string?, ...: any)
Varnik.Lang.LocalizeText = {}

---@meta
-- Generated from the bindings. Do not edit.

Varnik = Varnik or {}
Varnik.Lang = Varnik.Lang or {}

---@class Varnik.Lang.ImageText : Varnik.Lang.LocalizeText
---@field SetText fun(self: Varnik.Lang.ImageText, key: string?, ...: any) # An empty key shows "NULL KEY", and the earlier key is kept.
Varnik.Lang.ImageText = {}

---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Varnik = Varnik or {}
Varnik.Lang = Varnik.Lang or {}

--- Shows the sprite whose path is a key's text in the image on its object. It gives the sprite back when it is hidden, and loads it again when it is shown.
---@class Varnik.Lang.ImageText : Varnik.Lang.LocalizeText
---@field SetText fun(self: Varnik.Lang.ImageText, key: string?, ...: any) # The arguments are kept, but have no effect.
Varnik.Lang.ImageText = {}

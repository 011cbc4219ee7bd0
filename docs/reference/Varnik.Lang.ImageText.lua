---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Varnik = Varnik or {}
Varnik.Lang = Varnik.Lang or {}

--- Shows the sprite whose path is a key's text in the image on its object. It gives the sprite back when it is hidden, and loads it again when it is shown.
---@class Varnik.Lang.ImageText : Varnik.Lang.LocalizeText
---@field SetText fun(self: Varnik.Lang.ImageText, key: string?, ...: any) # Shows the sprite whose path under assets/ is the key's text, or the key itself when the table lacks it, loaded without waiting; the latest call wins, and a sprite that cannot be loaded leaves the image without one, with an error line. Before the component wakes, the key is kept for its first enable. A nil or empty key, or one whose text is empty, gives an error line and leaves the image as it is, though the key is kept. The arguments are kept, but have no effect.
Varnik.Lang.ImageText = {}

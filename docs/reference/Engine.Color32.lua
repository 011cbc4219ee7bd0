---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A colour as four bytes, in the order that textures and vertices store them. A part set outside 0 to 255 on the value is kept, and passing it to a member is then an error.
---@class Engine.Color32
---@field r integer # Red, from 0 to 255.
---@field g integer # Green, from 0 to 255.
---@field b integer # Blue, from 0 to 255.
---@field a integer # Alpha, from 0 (clear) to 255 (opaque); 255 unless given.
---@field FromRgba fun(packed: integer): Engine.Color32 # From a number written 0xRRGGBBAA: 0xFF8000FF is opaque orange. A number outside 0 to 0xFFFFFFFF is an error.
---@field New fun(): Engine.Color32 # The value with every field zero.
---@field New fun(R: integer, G: integer, B: integer, A?: integer): Engine.Color32 # A colour as four bytes, in the order that textures and vertices store them. A part set outside 0 to 255 on the value is kept, and passing it to a member is then an error. R: Red, from 0 to 255. G: Green, from 0 to 255. B: Blue, from 0 to 255. A: Alpha, from 0 (clear) to 255 (opaque); 255 unless given. Defaults: A = 255.
Engine.Color32 = {}

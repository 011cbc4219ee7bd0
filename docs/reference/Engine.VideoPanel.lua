---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.VideoPanel : Engine.Graphic
---@field defaultTexture Engine.Texture?
---@field hidesWithoutPicture boolean
---@field player Engine.VideoPlayer?
---@field scaling Engine.VideoScaling
Engine.VideoPanel = {}

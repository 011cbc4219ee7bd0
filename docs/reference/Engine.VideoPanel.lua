---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Shows a video player's picture on a canvas.
---@class Engine.VideoPanel : Engine.Graphic
---@field defaultTexture Engine.Texture? # Shown while there is no picture. Without it, that is a plain rectangle in the panel's colour.
---@field hidesWithoutPicture boolean # Whether it shows nothing at all while there is no picture.
---@field player Engine.VideoPlayer? # The player whose picture it shows.
---@field scaling Engine.VideoScaling # How the picture fits the rectangle; Fit, the whole picture in its own proportions, unless set. Codes: 0 Stretch, 1 Crop, 2 Fit; any other number is an error.
Engine.VideoPanel = {}

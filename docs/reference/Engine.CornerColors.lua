---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A colour for each corner of a letter, blended between them; white at each unless given. Each multiplies the letter's colour there, and what comes of it is drawn clamped to 0 to 1.
---@class Engine.CornerColors
---@field topLeft Engine.Color # The colour of the top left corner.
---@field topRight Engine.Color # The colour of the top right corner.
---@field bottomLeft Engine.Color # The colour of the bottom left corner.
---@field bottomRight Engine.Color # The colour of the bottom right corner.
---@field New fun(): Engine.CornerColors # Opaque white at every corner, which leaves the letters' own colour as it is.
---@field New fun(TopLeft: Engine.Color, TopRight: Engine.Color, BottomLeft: Engine.Color, BottomRight: Engine.Color): Engine.CornerColors # A colour for each corner of a letter, blended between them; white at each unless given. Each multiplies the letter's colour there, and what comes of it is drawn clamped to 0 to 1. TopLeft: The colour of the top left corner. TopRight: The colour of the top right corner. BottomLeft: The colour of the bottom left corner. BottomRight: The colour of the bottom right corner.
Engine.CornerColors = {}

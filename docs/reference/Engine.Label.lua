---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Plain text with the tags b, i, color and size. Character i of the text owns the vertices 4i to 4i + 3, clockwise from the top left, whether it shows or is a blank or a part of a tag.
---@class Engine.Label : Engine.TextGraphic
---@field DOBlendableColorEx fun(self: Engine.Label, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the label's colour in duration seconds by the way from the colour it has when the tween is made to the end colour red, green, blue and alpha (0 to 1). It adds that way bit by bit, so that several such tweens combine on one label. Their ways add up and nothing is clamped: from black, tweens to (0.5, 0, 0), (0, 0.5, 0) and (1, 0, 0) end at (1.5, 0.5, 0). A duration of 0 or less sets it at the tween's first step.
---@field DOColorEx fun(self: Engine.Label, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the label's colour to red, green, blue and alpha (0 to 1) in duration seconds of scaled time. A part beyond 0 to 1 is kept as given, not clamped; a duration of 0 or less sets it at the tween's first step.
Engine.Label = {}

---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Overrides the sizes that its object asks of its parent's layout group, each width and height on its own; a negative value overrides nothing. Without one, an object asks for what its image, text or group needs, and an object with none of those for nothing.
---@class Engine.LayoutElement : Engine.UIComponent
---@field flexibleSize Engine.Vector2 # Its share, against its siblings', of the room that is left when all have their preferred size: with 1 and 3, the second gets three quarters. 0 takes none; a negative one overrides nothing, as -1 does unless set, and an object without a group below it then takes none either.
---@field ignoreLayout boolean # Keeps it out of the group above, which neither places nor measures it; off unless set.
---@field minSize Engine.Vector2 # The least width and height that its object asks for; a negative one overrides nothing, as -1 does unless set.
---@field preferredSize Engine.Vector2 # The width and height that its object would like; a negative one overrides nothing, as -1 does unless set. One below the least size counts as the least size.
---@field DOFlexibleSizeEx fun(self: Engine.LayoutElement, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween # Tweens the flexible size to the shares xPos across and yPos down in duration seconds; with snapping, to whole numbers on the way. A duration of 0 or less sets it at the tween's first step. Defaults: snapping = false.
---@field DOMinSize fun(self: Engine.LayoutElement, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween # Tweens the least size to the width xPos and height yPos, in the rectangle's units, in duration seconds; with snapping, to whole units on the way. A tween from the unset -1 passes through sizes that override nothing. A duration of 0 or less sets it at the tween's first step. Defaults: snapping = false.
---@field DOPreferredSize fun(self: Engine.LayoutElement, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween # Tweens the preferred size to the width xPos and height yPos, in the rectangle's units, in duration seconds; with snapping, to whole units on the way. A tween from the unset -1 passes through sizes that override nothing. A duration of 0 or less sets it at the tween's first step. Defaults: snapping = false.
Engine.LayoutElement = {}

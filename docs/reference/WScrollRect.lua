---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- A scroll view with two drag modes of its own. In page mode a drag moves the content by a multiple of the pointer's way, with a rubber band at the ends when the movement is elastic. In max-rect mode a drag moves it by another multiple, and the content is held every frame within limits that WScrollRect.SetMaxShowRect sets. With both off it scrolls as its base does.
---@class WScrollRect : Engine.ScrollView
---@field OnDragBeginCallback (fun(x: number, y: number))? # Called when a drag of the content begins, with the pointer's screen position in pixels from the bottom left; nil unless set.
---@field OnDragEndCallback (fun(x: number, y: number))? # Called when a drag of the content ends, with the pointer's screen position in pixels from the bottom left; nil unless set.
---@field SetEnableMaxRect fun(self: WScrollRect, bVal: boolean) # Turns max-rect mode on or off; off unless set or SetMaxShowRect turns it on.
---@field SetMaxShowRect fun(self: WScrollRect, x: number, y: number, width: number, height: number) # Limits the content to show the rectangle of that centre and size, in the content's own units, and turns max-rect mode on. The right limit counts from where the content stands now. The limits hold only on the axes that the view scrolls; without content this only turns the mode on.
---@field SetPage fun(self: WScrollRect, bValue: boolean, speed: number) # Turns page mode on or off, with the multiple of the pointer's way that a drag moves the content; off and 1 unless set; 0 holds the content still under a drag, and a negative one moves it against the pointer. Page mode wins over max-rect mode while a drag lasts.
---@field SetScrollVal fun(self: WScrollRect, val: number) # Sets the multiple of the pointer's way that a drag moves the content in max-rect mode; 1 unless set. 0 holds the content still under a drag, and a negative one moves it against the pointer.
---@field SetVelocity fun(self: WScrollRect, x: number, y: number) # Sets the content's glide, in the content's UI units a second, x to the right and y up; it slows down as after a drag. Only the axes that the view scrolls glide, and nothing does while its inertia is off.
WScrollRect = {}

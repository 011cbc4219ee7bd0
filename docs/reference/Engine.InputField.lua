---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A box to type in, for as long as it is selected. It takes over a RichLabel to show its text, in which tags are plain text.
---@class Engine.InputField : Engine.Selectable
---@field caret integer # Where the caret stands: the number of UTF-16 units before it (1 for a Chinese character, 2 for most emoji), from 0 to the text's length in them. Setting it drops the selection; a number outside counts as the nearer end.
---@field caretColor Engine.Color # The colour of the blinking caret; white unless set.
---@field characterLimit integer # The most characters, each emoji one, that the user may enter; 0 or less, as unless set, for any number. Typing or pasting beyond it keeps what fits; a text already longer stays whole, and takes nothing more.
---@field isEditing boolean # (read-only) Whether it takes the keys now: from its selection to its deselection.
---@field isMultiline boolean # The text wraps, and Enter begins a line in place of submitting; off unless set, when typed or pasted line breaks become spaces and a text set by a script keeps its own.
---@field isPassword boolean # Shows stars, and lets nothing be copied; off unless set.
---@field label Engine.RichLabel? # The label that shows the text as it is typed; its tags show as plain text. Nil unless set, which shows the text nowhere.
---@field onEndEdit Engine.CallbackListOfString # (read-only) Called with the text when editing ends, in whichever way: Enter, Escape (which first puts back the text from before the editing), another selection, the field's disabling, or, in the frame's late step, its ceasing to be interactable.
---@field onSubmit Engine.CallbackListOfString # (read-only) Called with the text when Enter is pressed in a field that is not multiline, after onEndEdit, since Enter also ends the editing.
---@field onValueChanged Engine.CallbackListOfString # (read-only) Called with the text whenever it changes, by typing or by a script.
---@field placeholder Engine.Graphic? # Is enabled only while the field shows no text; nil unless set.
---@field selectedText string # (read-only) The selected part of the text; empty without a selection.
---@field selectionColor Engine.Color # The colour behind selected text; a half-transparent blue unless set.
---@field text string # The text typed or set; "" unless set. Setting a different text puts the caret at the end and calls onValueChanged; the same text changes nothing and calls nothing, and a text set before the field first wakes, on an object not yet active, calls nothing either. The limit binds only what the user enters.
---@field GetCaretColorEx fun(self: Engine.InputField, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The caret's colour, as red, green, blue and alpha from 0 to 1.
---@field GetSelectionColorEx fun(self: Engine.InputField, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The colour behind selected text, as red, green, blue and alpha from 0 to 1.
---@field SetCaretColorEx fun(self: Engine.InputField, r: number, g: number, b: number, a: number) # Sets the caret's colour from red, green, blue and alpha, each from 0 to 1.
---@field SetColorEx fun(self: Engine.InputField, r: number, g: number, b: number, a: number) # Despite its name, this sets the selection's colour.
---@field SetSelection fun(self: Engine.InputField, anchor: integer, caret: integer) # Selects from anchor to caret, each a number of characters before it as Caret counts; equal ones place the caret without a selection, and a number outside the text counts as the nearer end.
Engine.InputField = {}

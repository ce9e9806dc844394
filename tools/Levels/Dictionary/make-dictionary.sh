#!/bin/sh
# Makes the dictionary of bucket words again from Debian's "scowl" package: the English and American words up to
# size 50 that have 3 to 11 plain lower-case letters, less the slurs and obscenities in excluded-words.txt.
set -eu
export LC_ALL=C
cd "$(dirname "$0")"

lists=
for size in 10 20 35 40 50; do
  lists="$lists /usr/share/dict/scowl/english-words.$size /usr/share/dict/scowl/american-words.$size"
done

# Read first, write last: a missing list must not leave an empty dictionary behind.
words=$(grep -ahxE '[a-z]{3,11}' $lists)
echo "$words" | grep -vxFf excluded-words.txt | sort -u > ../../../content/Game1/Vocabularies/English.txt
